using System.Numerics;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

/// <summary>A windowless run with players built from the match's player template, standing on an empty pitch.</summary>
internal sealed class PlayerFixture : IDisposable
{
    public PlayerFixture()
    {
        Host = new HeadlessHost(failOnFault: true);
        Pitch = new EngineObject("Pitch");
    }

    public HeadlessHost Host { get; }

    public EngineObject Pitch { get; }

    public static PlayerData Data(byte speed = 80, PlayerData.PlayerBuild build = PlayerData.PlayerBuild.Back, byte stamina = 60, float weight = 95f) => new()
    {
        FirstName = "Test",
        LastName = "Player",
        Speed = speed,
        Stamina = stamina,
        Weight = weight,
        Technique = 70,
        Mental = 50,
        TackleSkill = 60,
        BodyType = build,
    };

    /// <summary>An active player at a pitch-absolute point facing +y, with the authored limits of his build.</summary>
    public Player Add(PlayerData data, Vector2 position = default, EngineObject? parent = null)
    {
        var obj = MatchTemplates.Player.Instantiate(parent ?? Pitch);
        var player = obj.GetComponent<Player>()!;
        player.PlayerData = data;
        player.PlayerLimits = PlayerLimitsAssets.For(data.BodyType);
        obj.SetActive(true);
        player.FullReset(position, new Vector2(0f, 1f));
        return player;
    }

    public static Animator AnimatorOf(Player player) => player.GetComponent<Animator>()!;

    public static PlayerMovementController Controller(Player player) => player.GetComponent<PlayerMovementController>()!;

    public void Dispose() => Host.Dispose();
}
