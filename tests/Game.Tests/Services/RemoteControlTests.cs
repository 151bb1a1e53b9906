/*
 * Checks that RemoteControl fetches a text document over HTTP, reads single values from its JSON
 * and calls the failure callback when the answer cannot be used. Fetch puts either the document or
 * the word failed into Heard, and LoopbackServer plays the remote side.
 */
using Quorvane.Tools;

namespace Quorvane.Tests;

public sealed class RemoteControlTests : ServiceTest
{
    private readonly RemoteControl remote = new();

    [Fact]
    public void A_fetched_document_gives_its_values_and_defaults_for_what_it_lacks()
    {
        using var server = new LoopbackServer("""{ "tip": 3, "open": true, "name": "Quorvane", "gone": null }""");

        var json = Fetch($"{server.Address}/public-data.json");

        Assert.Equal("GET /public-data.json HTTP/1.1", server.RequestLine);
        Assert.Equal((3, true, "Quorvane"), (Read<int>("tip"), Read<bool>("open"), Read<string>("name")));
        // A null value and a missing name both give the default of the type.
        Assert.Equal((0, false, null), (Read<int>("gone"), Read<bool>("missing"), Read<string>("missing")));

        T? Read<T>(string name) => remote.ConvertJsonAndGetValue<T>(json, name);
    }

    /// <summary>
    /// The second body has 30 characters against a limit of 16. In the third, C3 begins a two-byte
    /// UTF-8 sequence that the bracket cannot complete. The last two leave 5 bytes unsent: one
    /// fails while copying, the other waits until the time limit.
    /// </summary>
    [Theory]
    [InlineData("{}", "404 Not Found", 0, false, "404 Not Found")]
    [InlineData("{ \"longer than\": \"the limit\" }", "200 OK", 0, false, "maximum buffer size")]
    [InlineData("{\u00C3(}", "200 OK", 0, false, "Unable to translate")]
    [InlineData("{", "200 OK", 5, false, "copying content")]
    [InlineData("{", "200 OK", 5, true, "timed out")]
    public void An_answer_that_cannot_be_used_takes_the_failure_path(
        string body, string status, int missingBytes, bool hangs, string error)
    {
        App.Web.SizeLimit = 16;
        if (hangs)
            App.Web.TimeLimit = TimeSpan.FromSeconds(0.3);
        using var server = new LoopbackServer(body, status, missingBytes, hangs);

        Assert.Equal("failed", Fetch(server.Address));
        Assert.Contains(error, Assert.Single(Host.Log.Errors));
    }

    [Theory]
    [InlineData("http://127.0.0.1:1")]
    [InlineData("no address")]
    [InlineData("file:///data.json")]
    public void An_address_that_leads_nowhere_takes_the_failure_path(string url) => Assert.Equal("failed", Fetch(url));

    private string Fetch(string url)
    {
        remote.GetRemoteData(url, Heard.Add, () => Heard.Add("failed"));
        LoopbackServer.RunUntilAnswered(Host, () => Heard.Count > 0);
        // Just one callback may run, and only once, so a test can fetch only once.
        return Assert.Single(Heard);
    }
}
