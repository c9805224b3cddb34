using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerPositionDataTests
{
    [Fact]
    public void ANewSetUpTakesOneMoreThanTheHighestDefaultNumber()
    {
        var data = new PlayerPositionData { PlayerSetupsList = [new() { SetupIdentifier = "default-1" }, new() { SetupIdentifier = "Haka" }, new() { SetupIdentifier = "default-7" }] };
        Assert.Equal("default-8", data.CreateNewPlayerSetup(2, ["A", "B", "C"]));
        var made = data.FindTeamDataByIdentifier("default-8")!;
        Assert.Equal(["A", "B"], made.PlayerPositions.Select(p => p.PlayerIdentifier));
        Assert.Same(made.PlayerPositions[1], made.GetPlayerByIdentifier("B"));

        Assert.Equal("default-1", new PlayerPositionData().CreateNewPlayerSetup(0, []));
        var malformed = new PlayerPositionData { PlayerSetupsList = [new() { SetupIdentifier = "default-x" }] };
        Assert.Throws<FormatException>(() => malformed.CreateNewPlayerSetup(0, []));
        Assert.Single(malformed.PlayerSetupsList);
    }

    [Fact]
    public void LookupsFindTheFirstOfANameAndAnEmptyAssetHasNoIdentifiers()
    {
        var first = new PlayerPositionTeamData { SetupIdentifier = "Kick" };
        var data = new PlayerPositionData { PlayerSetupsList = [first, new() { SetupIdentifier = "Kick" }] };
        Assert.Same(first, data.FindTeamDataByIdentifier("Kick"));
        Assert.Same(first, data.FindTeamDataByIndex(0));
        Assert.Null(data.FindTeamDataByIndex(2));
        Assert.Null(data.FindTeamDataByIndex(-1));
        Assert.Null(new PlayerPositionData().GetPlayerSetupsIdentifiers());
    }
}
