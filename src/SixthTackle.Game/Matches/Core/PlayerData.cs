namespace SixthTackle.Game.Matches.Core;

/// <summary>One player's identity, place and build.</summary>
public class PlayerData
{
    /// <summary>The body model a player is built on.</summary>
    public enum PlayerBuild
    {
        Forward = 0,
        Back = 1,
    }

    public int PlayerId;
    public string? FirstName;
    public string? LastName;
    public PlayerPosition.Position PreferredPosition = PlayerPosition.Position.Prop;
    public PlayerPosition.Side PreferredSide = PlayerPosition.Side.Middle;
    public float Weight = 100f;
    public PlayerBuild BodyType = PlayerBuild.Back;

    public string FullName => $"{FirstName} {LastName}";

    public override string ToString() => FullName;
}
