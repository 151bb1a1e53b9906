using System.Text;

namespace Quorvane.Engine;

/// <summary>Fetches texts over HTTP off the game thread. A run that asks for nothing opens nothing.</summary>
public sealed class Web : IDisposable
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private HttpClient? client;

    /// <summary>For the whole request, the body included, in real time.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>The longest body, in bytes.</summary>
    public int SizeLimit { get; set; } = 1024 * 1024;

    /// <summary>The wait gives an answer however the request ends; a bad address is one that is unreachable.</summary>
    public BackgroundWait<WebAnswer> Get(string url)
    {
        var http = client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        var (timeLimit, sizeLimit) = (TimeLimit, SizeLimit);
        return Wait.For(Task.Run(() => Fetch(http, url, timeLimit, sizeLimit)));
    }

    public void Dispose() => client?.Dispose();

    private static async Task<WebAnswer> Fetch(HttpClient http, string url, TimeSpan timeLimit, int sizeLimit)
    {
        using var deadline = new CancellationTokenSource(timeLimit);
        try
        {
            using var response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return response.IsSuccessStatusCode
                ? await Read(response.Content, sizeLimit, deadline.Token)
                : new WebAnswer(WebOutcome.Refused, $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new WebAnswer(WebOutcome.Unreachable, "The request timed out.");
        }
        catch (Exception exception) when (exception
            is HttpRequestException or InvalidOperationException or NotSupportedException or FormatException)
        {
            return new WebAnswer(WebOutcome.Unreachable, exception.Message);
        }
    }

    private static async Task<WebAnswer> Read(HttpContent body, int sizeLimit, CancellationToken deadline)
    {
        try
        {
            await body.LoadIntoBufferAsync(sizeLimit, deadline);
            using var reader = new StreamReader(await body.ReadAsStreamAsync(deadline), StrictUtf8);
            return new WebAnswer(WebOutcome.Received, await reader.ReadToEndAsync(deadline));
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or DecoderFallbackException)
        {
            return new WebAnswer(WebOutcome.Unreadable, exception.Message);
        }
    }
}
