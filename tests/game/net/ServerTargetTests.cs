/*
 * Starts a host with two configured addresses and checks which one the target setting selects:
 * case is ignored, null means release, and a name without an address gives an empty text.
 */
namespace Marbello.Game.Tests;

public sealed class ServerTargetTests
{
    [Theory]
    [InlineData("Staging", "http://staging.test/")]
    [InlineData("release", "http://release.test/")]
    [InlineData(null, "http://release.test/")]
    [InlineData("Production", "")]
    [InlineData("9", "")]
    public void The_environment_names_the_built_in_address_and_an_unknown_one_has_none(string? target, string api)
    {
        var folder = Directory.CreateTempSubdirectory("marbello-");
        using var host = new Host(new(folder.FullName)
        {
            Settings = new Dictionary<string, string?>
            {
                ["Connect:Target"] = target,
                ["Connect:Release:Api"] = "http://release.test/",
                ["Connect:Staging:Api"] = "http://staging.test/",
            },
        });
        host.Enter();

        Assert.Equal(api, GameSettings.GetHostUrl());
        // Ends the host before its folder is deleted; the using statement then disposes it a
        // second time.
        host.Dispose();
        folder.Delete(recursive: true);
    }
}
