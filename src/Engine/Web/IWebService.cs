namespace SparkleStreet.Engine.Web;

/// <summary>
/// Fetches what lies at an address. It is called on the main loop and answers on any thread; <see cref="WebRequests"/>
/// hands the answer back to the main loop.
/// </summary>
public interface IWebService
{
    /// <summary>
    /// The body of a GET, or a <see cref="WebFault"/> if it fails, is longer than <paramref name="mostBytes"/> or is ended.
    /// </summary>
    Task<byte[]> Get(Uri address, long mostBytes, CancellationToken ending);

    /// <summary>
    /// True for a service inside the game, whose answers are then handed over in the very next frame, in the order asked,
    /// so that a seed replays a run exactly. The work is still done off the main loop.
    /// </summary>
    bool AnswersInNextFrame => false;
}

/// <summary>Why a request gave nothing: the game reads every such reason as a download error.</summary>
public sealed class WebFault(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>A machine without a network: every request fails at once, and the failure comes in the next frame.</summary>
public sealed class NoNetwork : IWebService
{
    public Task<byte[]> Get(Uri address, long mostBytes, CancellationToken ending) =>
        Task.FromException<byte[]>(new WebFault($"No network for {address}"));

    // Handed over by the thread pool instead, a failure would come a busy machine's moment later, and a run would depend
    // on how busy the machine was.
    public bool AnswersInNextFrame => true;
}
