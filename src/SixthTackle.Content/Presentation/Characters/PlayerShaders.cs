using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Characters;

/// <summary>
/// The shaders players, the ball and the tee are drawn with. Kit and skin share one program: each vertex says what it is (jersey,
/// shorts, leg, boot, skin, head, hair, strapping) and the pattern, trims, numbers and face are painted from
/// bind positions, so every edge stays one pixel wide on any detail level.
/// </summary>
public static class PlayerShaders
{
    public const string ColourisedKit = "Sixth Tackle/Player Kit";
    public const string PaintedKit = "Sixth Tackle/Player Kit Painted";
    public const string Skin = "Sixth Tackle/Player Skin";

    /// <summary>The ground shadow of a player is cast by its stand-in, which draws nothing itself.</summary>
    public const string GroundShadow = "Tarvex/PlayerRendering/Ground Shadow MeshProjection";

    public const string BlobShadow = "Sixth Tackle/Blob Shadow";
    public const string Ball = "Sixth Tackle/Ball";
    public const string KickingTee = "Sixth Tackle/Kicking Tee";

    private static readonly Lazy<bool> s_registered = new(RegisterAll);

    public static void Register() => _ = s_registered.Value;

    private static bool RegisterAll()
    {
        Shader.Register(new Shader(ColourisedKit, PlayerShaderSource.Vertex, PlayerShaderSource.Fragment("")));
        Shader.Register(new Shader(PaintedKit, PlayerShaderSource.Vertex, PlayerShaderSource.Fragment("#define PAINTED\n")));
        Shader.Register(new Shader(Skin, PlayerShaderSource.Vertex, PlayerShaderSource.Fragment("")));
        Shader.Register(new Shader(GroundShadow, ShadowShaderSource.StandInVertex, ShadowShaderSource.StandInFragment) { DepthWrite = false, Blend = BlendMode.Transparent, CastsOnly = true });
        Shader.Register(new Shader(BlobShadow, ShadowShaderSource.BlobVertex, ShadowShaderSource.BlobFragment) { DepthWrite = false, Blend = BlendMode.Transparent, TwoSided = true, Queue = -5 });
        Shader.Register(new Shader(Ball, PropShaderSource.Vertex, PropShaderSource.BallFragment));
        Shader.Register(new Shader(KickingTee, PropShaderSource.Vertex, PropShaderSource.TeeFragment));
        return true;
    }
}
