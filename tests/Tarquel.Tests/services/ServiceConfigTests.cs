using Tarquel.Services;

namespace Tarquel.Tests;

public class ServiceConfigTests
{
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

    [Theory]
    [InlineData("")]
    [InlineData("--help")]
    [InlineData("file:///bin/sh")]
    public void OnlyWebAndStoreLinksReachTheSystem(string address) => Assert.False(new SystemLinks(_ => { }).Open(address));
}
