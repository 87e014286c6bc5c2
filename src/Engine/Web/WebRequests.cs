using System.Collections.Concurrent;
using System.Text;

namespace SparkleStreet.Engine.Web;

/// <summary>
/// A world's downloads. Each runs off the main loop, and its answer is handed over at the start of a frame, so that a
/// routine can wait for it. A request ends with the component that made it, which ends with its scene.
/// </summary>
public sealed class WebRequests
{
    public const long MostTextBytes = 1 << 20, MostPictureBytes = 8 << 20;

    readonly World world;
    readonly ConcurrentQueue<Action> answers = new();
    readonly List<Task<Action>> nextFrame = [];
    readonly List<(WebRequest Request, Component Asker, CancellationTokenSource Ending)> open = [];

    internal WebRequests(World world) => this.world = world;

    /// <summary>How many requests have been made and not yet answered.</summary>
    public int Open => open.Count;

    /// <summary>A text of at most 1 MB, read as UTF-8 unless it starts with another byte order mark.</summary>
    public WebRequest GetText(string address, Component asker) =>
        Start(address, asker, MostTextBytes, (request, body) => request.Text = ReadText(body));

    /// <summary>A picture file of at most 8 MB and <see cref="Photo.MostSide"/> pixels a side.</summary>
    public WebRequest GetPicture(string address, Component asker) =>
        Start(address, asker, MostPictureBytes, (request, body) => request.Photo = Photo.Decode(body, address));

    /// <summary>
    /// What <paramref name="read"/> makes of a text of at most 1 MB. It is given a way to read the text, as often as it
    /// needs, without the text ever being made into one string. The reading is done off the main loop too, so that however
    /// a document is made, only what was made of it reaches the game.
    /// </summary>
    public WebRequest<T> GetText<T>(string address, Component asker, Func<Func<TextReader>, T?> read) where T : class =>
        Start(new WebRequest<T>(address), asker, MostTextBytes, (request, body) => request.Value = read(() => Reader(body)));

    /// <summary>
    /// A picture, shrunk to fit inside <paramref name="largest"/> pixels where it is larger, and what
    /// <paramref name="read"/> makes of it (such as the copy to keep), all done off the main loop.
    /// </summary>
    public WebRequest<T> GetPicture<T>(string address, Component asker, Vec? largest, Func<Photo, T?> read) where T : class =>
        Start(new WebRequest<T>(address), asker, MostPictureBytes, (request, body) =>
        {
            request.Photo = ShownPicture.Decode(body, address, largest);
            request.Value = read(request.Photo);
        });

    internal void Advance()
    {
        foreach (var answer in nextFrame) answer.Result();
        nextFrame.Clear();
        while (answers.TryDequeue(out var answer)) answer();
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (!open[i].Asker.IsDestroyed) continue;
            open[i].Ending.Cancel();
            open.RemoveAt(i);
        }
    }

    WebRequest Start(string address, Component asker, long mostBytes, Action<WebRequest, byte[]> read) =>
        Start(new WebRequest(address), asker, mostBytes, read);

    TRequest Start<TRequest>(TRequest request, Component asker, long mostBytes, Action<TRequest, byte[]> read)
        where TRequest : WebRequest
    {
        var address = request.Address;
        var ending = new CancellationTokenSource();
        var entry = (request, asker, ending);
        open.Add(entry);
        var service = world.Host.Web;
        var answer = Task.Run(async () =>
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) throw new WebFault($"Not a web address: {address}");
            read(request, await service.Get(uri, mostBytes, ending.Token));
        }).ContinueWith(done => (Action)(() =>
        {
            if (!open.Remove(entry)) return;
            ending.Dispose();
            request.Finish(done.Exception?.InnerException);
        }), TaskScheduler.Default);
        if (service.AnswersInNextFrame) nextFrame.Add(answer);
        else answer.ContinueWith(done => answers.Enqueue(done.Result), TaskScheduler.Default);
        return request;
    }

    static string ReadText(byte[] body)
    {
        using var reader = Reader(body);
        return reader.ReadToEnd();
    }

    static StreamReader Reader(byte[] body) =>
        new(new MemoryStream(body), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
}

/// <summary>One download under way. It is done at the start of a frame, with either <see cref="Error"/> or its content.</summary>
public class WebRequest
{
    internal WebRequest(string address) => Address = address;

    public string Address { get; }
    public bool IsDone { get; private set; }

    /// <summary>Why nothing came, once done; null if the content came.</summary>
    public string? Error { get; private set; }

    public string Text { get; internal set; } = "";
    public Photo? Photo { get; internal set; }

    /// <summary>What a routine yields to go on once the request is done.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    internal void Finish(Exception? fault)
    {
        (IsDone, Error) = (true, fault?.Message);
        if (fault is null) return;
        (Text, Photo) = ("", null);
        Forget();
    }

    private protected virtual void Forget()
    {
    }
}

/// <summary>A download and what was made of it off the main loop; <see cref="Value"/> is null until it is done, or if it failed.</summary>
public sealed class WebRequest<T> : WebRequest where T : class
{
    internal WebRequest(string address)
        : base(address)
    {
    }

    public T? Value { get; internal set; }

    private protected override void Forget() => Value = null;
}
