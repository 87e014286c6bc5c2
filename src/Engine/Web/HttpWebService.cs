using System.Net;

namespace SparkleStreet.Engine.Web;

/// <summary>
/// The real network, over HTTP and HTTPS only, with the certificates checked. An answer must be complete within
/// <paramref name="timeLimit"/> (10 s unless given), body included, and no longer than the caller allows.
/// </summary>
public sealed class HttpWebService(TimeSpan? timeLimit = null) : IWebService, IDisposable
{
    readonly TimeSpan limit = timeLimit ?? TimeSpan.FromSeconds(10);

    readonly HttpClient client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        MaxAutomaticRedirections = 5,
        ConnectTimeout = timeLimit ?? TimeSpan.FromSeconds(10),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<byte[]> Get(Uri address, long mostBytes, CancellationToken ending)
    {
        if (address.Scheme is not ("http" or "https")) throw new WebFault($"Not a web address: {address}");
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(ending);
        timer.CancelAfter(limit);
        try
        {
            using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timer.Token);
            if (!answer.IsSuccessStatusCode) throw new WebFault($"{address} answered {(int)answer.StatusCode}");
            if (answer.Content.Headers.ContentLength > mostBytes) throw TooLong(address, mostBytes);
            var expected = (int)Math.Min(answer.Content.Headers.ContentLength ?? 0, mostBytes);
            return await ReadUpTo(await answer.Content.ReadAsStreamAsync(timer.Token), address, mostBytes, expected, timer.Token);
        }
        catch (OperationCanceledException fault)
        {
            var why = ending.IsCancellationRequested ? $"{address} is no longer wanted" : $"{address} took too long";
            throw new WebFault(why, fault);
        }
        catch (HttpRequestException fault)
        {
            throw new WebFault($"{address}: {fault.Message}", fault);
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>Into a buffer of the length the answer gave, if it gave one, so that a large body is not copied as it grows.</summary>
    static async Task<byte[]> ReadUpTo(Stream body, Uri address, long mostBytes, int expected, CancellationToken ending)
    {
        await using (body)
        {
            using var kept = new MemoryStream(expected);
            var buffer = new byte[81920];
            for (int read; (read = await body.ReadAsync(buffer, ending)) > 0;)
            {
                if (kept.Length + read > mostBytes) throw TooLong(address, mostBytes);
                kept.Write(buffer, 0, read);
            }
            return kept.Length == kept.Capacity ? kept.GetBuffer() : kept.ToArray();
        }
    }

    static WebFault TooLong(Uri address, long mostBytes) => new($"{address} is longer than {mostBytes} bytes");
}
