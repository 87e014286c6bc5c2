namespace SparkleStreet.Engine.Storage;

/// <summary>Where preferences stay between runs. Values are ints, floats or strings.</summary>
public interface IPreferenceStore
{
    /// <summary>What was last saved; empty on a first launch.</summary>
    /// <exception cref="IOException">What was saved is damaged or out of reach.</exception>
    IReadOnlyDictionary<string, object> Load();

    /// <exception cref="IOException">Nothing was saved, and what was saved before is untouched.</exception>
    void Save(IReadOnlyDictionary<string, object> values);
}
