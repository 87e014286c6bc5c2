namespace SparkleStreet.Engine.Storage;

/// <summary>Where a program keeps a user's data on Linux and the like, by the base-directory rules.</summary>
public static class DataFolder
{
    /// <summary>
    /// The program's folder under the data home, or null if there is none. A data home that is not a path from the root
    /// is ignored, as the rules say; so is a home that is not, which would otherwise put the folder wherever the program
    /// was started, or at the root of the file system.
    /// </summary>
    /// <param name="dataHome">The value of XDG_DATA_HOME, if it is set.</param>
    /// <param name="home">The user's home: HOME, or the account's home folder where HOME is empty.</param>
    public static string? Of(string program, string? dataHome, string? home)
    {
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome))
            return Path.Combine(dataHome, program);
        if (!string.IsNullOrEmpty(home) && Path.IsPathFullyQualified(home))
            return Path.Combine(home, ".local", "share", program);
        return null;
    }
}
