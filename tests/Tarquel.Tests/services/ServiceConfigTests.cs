/*
 * Tests what happens when outside input to the services is bad: a faulty config file, and links
 * that may not or cannot be opened. A config fault must be explained without repeating the file's
 * content, and a link must be answered through the completion queue in every case here.
 */
using System.Diagnostics;
using Tarquel.Services;

namespace Tarquel.Tests;

public class ServiceConfigTests
{
    /// <summary>
    /// The first two cases fail while the JSON is read and are placed by line; the last two are
    /// valid JSON with an unacceptable address and are placed by key.
    /// </summary>
    [Theory]
    [InlineData("{\"analyticsApiToken\": secret}", "line 1")]
    [InlineData("{\"savedGamesFolder\": 4}", "line 1")]
    [InlineData("{\"timeServer\": \"x\"}", "timeServer")]
    [InlineData("{\"chatGroupUrl\": \"file:///etc/passwd\"}", "chatGroupUrl")]
    public void ABadFileIsNamedWithItsFaultButNotQuoted(string text, string fault)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("config.json"), text);

        string message = Assert.Throws<ConfigException>(() => ServiceConfig.Load(folder.Path)).Message;

        Assert.Contains("config.json", message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain("secret", message);
    }

    /// <summary>
    /// The handlers are commands: "true" succeeds, "false" fails and the last does not exist. With
    /// "true", a refusal can therefore come only from the check of the address.
    /// </summary>
    [Theory]
    [InlineData("true", "", false)]
    [InlineData("true", "--help", false)]
    [InlineData("true", "file:///bin/sh", false)]
    [InlineData("true", "market://details?id=org.example", true)]
    [InlineData("false", "https://example.org/", false)]
    [InlineData("tarquel-no-such-handler", "https://example.org/", false)]
    public void OnlyWebAndStoreLinksReachTheHandlerWhichAnswersWhetherItTookThem(string handler, string address, bool isOpened)
    {
        var completions = new CompletionQueue();
        List<string> log = [];
        bool? answer = null;

        new SystemLinks(completions, log.Add, handler).Open(address, opened => answer = opened);

        var waited = Stopwatch.StartNew();
        // The answer arrives only through RunPending, so it is polled. If none comes within ten
        // seconds, answer stays null and the comparison below fails.
        while (answer == null && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            completions.RunPending();
        }

        Assert.Equal(isOpened, answer);
        Assert.Equal(isOpened ? 0 : 1, log.Count);
    }
}
