using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The thirteen places a career player can play, in line-up order, with the terms that name them.</summary>
public static class CareerPositions
{
    /// <summary>Entry i is line-up index i; the second term, where there is one, is the name Australians use.</summary>
    public static readonly (PlayerPosition.Position Position, PlayerPosition.Side Side, string Term, string? AustralianTerm)[] All =
    [
        (PlayerPosition.Position.FullBack, PlayerPosition.Side.Middle, "PlayerPositions/1_Fullback", null),
        (PlayerPosition.Position.Wing, PlayerPosition.Side.Right, "PlayerPositions/2_Wing", "PlayerPositions/2_Wingthreequarter"),
        (PlayerPosition.Position.Centre, PlayerPosition.Side.Right, "PlayerPositions/3_Centre", "PlayerPositions/3_Centrethreequarter"),
        (PlayerPosition.Position.Centre, PlayerPosition.Side.Left, "PlayerPositions/4_Centre", "PlayerPositions/4_Centrethreequarter"),
        (PlayerPosition.Position.Wing, PlayerPosition.Side.Left, "PlayerPositions/5_Wing", "PlayerPositions/5_Wingthreequarter"),
        (PlayerPosition.Position.StandOff, PlayerPosition.Side.Middle, "PlayerPositions/6_Standoff", "PlayerPositions/6_Standoffhalf"),
        (PlayerPosition.Position.ScrumHalf, PlayerPosition.Side.Middle, "PlayerPositions/7_Scrumhalf", null),
        (PlayerPosition.Position.Prop, PlayerPosition.Side.Right, "PlayerPositions/8_Prop", null),
        (PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle, "PlayerPositions/9_Hooker", null),
        (PlayerPosition.Position.Prop, PlayerPosition.Side.Left, "PlayerPositions/10_Prop", null),
        (PlayerPosition.Position.SecondRow, PlayerPosition.Side.Right, "PlayerPositions/11_Secondrow", null),
        (PlayerPosition.Position.SecondRow, PlayerPosition.Side.Left, "PlayerPositions/12_Secondrow", null),
        (PlayerPosition.Position.LooseForward, PlayerPosition.Side.Middle, "PlayerPositions/13_Looseforward", "PlayerPositions/13_Lockforward"),
    ];

    /// <summary>The term of a line-up index; the position's own name outside the table.</summary>
    public static string TermFor(PlayerData player, bool australian)
    {
        int index = PlayerDataExtensions.GetRosterIndex(player.PreferredPosition, player.PreferredSide);
        if (index < 0 || index >= All.Length)
        {
            return player.PreferredPosition.ToString();
        }

        return australian && All[index].AustralianTerm is { } term ? term : All[index].Term;
    }

    /// <summary>Gives the player a place: its position and side, the shirt of its index and the build it calls for.</summary>
    public static void Apply(PlayerData player, int index)
    {
        var (position, side, _, _) = All[index];
        player.PreferredPosition = position;
        player.PreferredSide = side;
        player.ShirtNumber = index + 1;
        player.BodyType = position.IsForwardPosition() ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back;
    }
}
