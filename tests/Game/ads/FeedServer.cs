/*
 * Serves canned HTTP answers to tests that need a real connection. The constructor starts the
 * listener and the accepting loop; the loop hands each connection to a task of its own, which
 * reads the request, counts its path and runs the answer set for it. Tests set answers and read
 * counts from their own thread, so both dictionaries are guarded by one lock. A single
 * cancellation source ends the loop and the answers still being written.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SparkleStreet.Tests.Game.Ads;

/// <summary>
/// A small HTTP server on the loopback address that answers each path as a test says. It stops when disposed, and by
/// itself after a minute, so that a failed test cannot leave it running.
/// </summary>
public sealed class FeedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so servers can run side by side; Site reads the real
    /// number once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new(TimeSpan.FromMinutes(1));
    readonly Dictionary<string, Answer> answers = [];

    public FeedServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Writes an answer to the connection; the answer for a path may change while the server runs.</summary>
    public delegate Task Answer(Stream connection, CancellationToken stopping);

    public string Site => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>
    /// Guarded by the lock on answers, like the answers themselves.
    /// </summary>
    readonly Dictionary<string, int> asked = [];

    /// <summary>How many times a path has been asked for.</summary>
    public int Asked(string path)
    {
        lock (answers) return asked.GetValueOrDefault(path);
    }

    /// <summary>
    /// Sets a 200 answer with the text in UTF-8. The path must match the request exactly, with its
    /// leading slash and any query.
    /// </summary>
    public string this[string path] { set => Set(path, Ok(Encoding.UTF8.GetBytes(value))); }

    public void Set(string path, Answer answer)
    {
        lock (answers) answers[path] = answer;
    }

    /// <summary>
    /// The length is counted in bytes, not characters, so the body has to be encoded before it
    /// comes here.
    /// </summary>
    public static Answer Ok(byte[] body) => (connection, stopping) =>
        Write(connection, $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n", body, stopping);

    public static Answer NotFound => (connection, stopping) =>
        Write(connection, "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", [], stopping);

    /// <summary>A body without end and without a length.</summary>
    public static Answer Endless => async (connection, stopping) =>
    {
        await Write(connection, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<data>", [], stopping);
        var filler = Encoding.UTF8.GetBytes(new string(' ', 64 * 1024));
        while (!stopping.IsCancellationRequested) await connection.WriteAsync(filler, stopping);
    };

    /// <summary>Headers, then silence.</summary>
    public static Answer Stalled => async (connection, stopping) =>
    {
        // Promises 100 bytes and sends three, so the client keeps waiting until its own time limit
        // or the end of the server.
        await Write(connection, "HTTP/1.1 200 OK\r\nContent-Length: 100\r\nConnection: close\r\n\r\n<da", [], stopping);
        await Task.Delay(Timeout.Infinite, stopping);
    };

    public void Dispose()
    {
        // Cancelled before the listener stops, so that the accept that breaks off finds the stop
        // requested and the loop ends quietly.
        stopping.Cancel();
        listener.Stop();
    }

    static async Task Write(Stream connection, string head, byte[] body, CancellationToken stopping)
    {
        await connection.WriteAsync(Encoding.ASCII.GetBytes(head), stopping);
        await connection.WriteAsync(body, stopping);
    }

    async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            // Not awaited, so that an endless or stalled answer does not keep other connections
            // waiting.
            _ = Task.Run(() => Reply(client));
        }
    }

    async Task Reply(TcpClient client)
    {
        using (client)
        {
            try
            {
                var connection = client.GetStream();
                var reader = new StreamReader(connection, Encoding.ASCII, false, 1, leaveOpen: true);
                // From "GET /t/0.png HTTP/1.1" this takes "/t/0.png". A connection closed at once,
                // or a line without a second word, counts as the empty path.
                var path = (await reader.ReadLineAsync(stopping.Token))?.Split(' ') is [_, var wanted, ..] ? wanted : "";
                // Reads the headers up to the blank line. Closing a socket with unread input can
                // reset the connection and lose the answer.
                while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 }) { }
                Answer answer;
                // Counted before the answer is written, so a client that has its answer also finds
                // its request in the count. The answer runs outside the lock, as it may last as
                // long as the server.
                lock (answers)
                {
                    asked[path] = asked.GetValueOrDefault(path) + 1;
                    answer = answers.GetValueOrDefault(path) ?? NotFound;
                }
                await answer(connection, stopping.Token);
            }
            catch (Exception fault) when (fault is IOException or OperationCanceledException or SocketException)
            {
            }
        }
    }
}
