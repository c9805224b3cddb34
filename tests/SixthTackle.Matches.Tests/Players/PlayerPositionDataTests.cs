/*
 * Set-ups are named lists of player positions, and these tests cover how they are numbered, looked
 * up and laid out on the pitch. The first and last tests work on plain data objects. The two
 * between them need a fixture, because a helper or a container moves objects on the pitch from
 * that data.
 */
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerPositionDataTests
{
    [Fact]
    public void ANewSetUpTakesOneMoreThanTheHighestDefaultNumber()
    {
        var data = new PlayerPositionData { PlayerSetupsList = [new() { SetupIdentifier = "default-1" }, new() { SetupIdentifier = "Haka" }, new() { SetupIdentifier = "default-7" }] };
        // Among default-1, Haka and default-7 only the numbered names count, and the highest, 7,
        // gives 8; the gap from 2 to 6 is not filled. The count of 2 takes the first two of the
        // three identifiers.
        Assert.Equal("default-8", data.CreateNewPlayerSetup(2, ["A", "B", "C"]));
        var made = data.FindTeamDataByIdentifier("default-8")!;
        Assert.Equal(["A", "B"], made.PlayerPositions.Select(p => p.PlayerIdentifier));
        Assert.Same(made.PlayerPositions[1], made.GetPlayerByIdentifier("B"));

        // With no set-ups the highest number counts as 0, so the first name is default-1, and zero
        // players with no identifiers is accepted.
        Assert.Equal("default-1", new PlayerPositionData().CreateNewPlayerSetup(0, []));
        var malformed = new PlayerPositionData { PlayerSetupsList = [new() { SetupIdentifier = "default-x" }] };
        Assert.Throws<FormatException>(() => malformed.CreateNewPlayerSetup(0, []));
        // The number is parsed before anything is added, so a failed call leaves the list as it
        // was.
        Assert.Single(malformed.PlayerSetupsList);
    }

    /// <summary>
    /// Each row keeps the 0.5 to 1 ratio of the position vector: 8 to 16 in the field and 23 to 46
    /// outside it. A positive x in the vector lands on the negative side for a right-handed player,
    /// and left-handedness mirrors it.
    /// </summary>
    [Theory]
    // in the field?, left-handed?, expected position.
    [InlineData(true, false, -8f, 16f)]
    [InlineData(true, true, 8f, 16f)]
    [InlineData(false, false, -23f, 46f)]
    public void APredefinedSpotIsMeasuredFromTheFieldCircle(bool inField, bool leftHanded, float x, float z)
    {
        using var fixture = new PlayerFixture();
        var helper = new SixthTackle.Engine.Objects.EngineObject("Spot", fixture.Pitch).AddComponent(new PlayerPredefinedPositionHelper
        {
            LeftHanded = leftHanded,
            PredefinedPositionData = new PlayerPredefinedPositionData { PlayerList = [new() { InFieldPosition = inField, PositionVector = new(0.5f, 1f), PositionDistance = 0.5f }] },
        });
        helper.SetSelectedPredefinedPosition(0);
        Assert.Equal(new System.Numerics.Vector3(x, 0f, z), helper.Transform.Position);

        // Only index 0 exists. Selecting 3 is remembered as the selection, but the object stays at
        // its last valid spot.
        helper.SetSelectedPredefinedPosition(3);
        Assert.Equal(3, helper.GetSelectedPredefinedPosition());
        Assert.Equal(new System.Numerics.Vector3(x, 0f, z), helper.Transform.Position);
    }

    [Fact]
    public void AContainerShowsASetUpAndLeavesMarkersItLacksAlone()
    {
        using var fixture = new PlayerFixture();
        // The root stays inactive until the markers, the set-up and the container are all in
        // place, so the container starts with complete data.
        var root = new SixthTackle.Engine.Objects.EngineObject("Setups", fixture.Pitch, active: false);
        var markers = new[] { "A", "B" }.Select(id => new SixthTackle.Engine.Objects.EngineObject(id, root).AddComponent(new PlayerPositionMarker { PlayerIdentifier = id })).ToArray();
        // Marker B is moved off the origin so that being left alone can be told apart from being
        // reset to zero.
        markers[1].SetPosition(new System.Numerics.Vector3(9f, 0f, 9f));
        var setup = new PlayerPositionTeamData { SetupIdentifier = "Kick", PlayerPositions = [new("A") { PlayerPosition = new(1f, 0f, 2f), Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position.Hooker }] };
        var container = root.AddComponent(new PlayerPositionContainer { Positions = markers, PlayerData = new PlayerPositionData { PlayerSetupsList = [setup] } });
        root.SetActive(true);
        fixture.Host.RunFrame();

        Assert.True(container.IsPlayerDataSelected());
        Assert.Equal(new System.Numerics.Vector3(1f, 0f, 2f), markers[0].GetPosition());
        Assert.Equal(SixthTackle.Game.Matches.Core.PlayerPosition.Position.Hooker, markers[0].Position);
        Assert.Equal(new System.Numerics.Vector3(9f, 0f, 9f), markers[1].GetPosition());
        // The container answers from the selected set-up, not from the marker: B is missing there,
        // so the result is zero although its marker stands at (9, 0, 9).
        Assert.Equal(System.Numerics.Vector3.Zero, container.GetPlayerPosition("B"));
    }

    [Fact]
    public void LookupsFindTheFirstOfANameAndAnEmptyAssetHasNoIdentifiers()
    {
        var first = new PlayerPositionTeamData { SetupIdentifier = "Kick" };
        var data = new PlayerPositionData { PlayerSetupsList = [first, new() { SetupIdentifier = "Kick" }] };
        Assert.Same(first, data.FindTeamDataByIdentifier("Kick"));
        Assert.Same(first, data.FindTeamDataByIndex(0));
        // The list holds two entries, so 2 is the first index past its end; it and a negative
        // index give null instead of throwing.
        Assert.Null(data.FindTeamDataByIndex(2));
        Assert.Null(data.FindTeamDataByIndex(-1));
        // An empty asset gives null and not an empty list, so callers must check before iterating.
        Assert.Null(new PlayerPositionData().GetPlayerSetupsIdentifiers());
    }
}
