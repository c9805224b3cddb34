using static SixthTackle.Game.Presentation.Characters.Posing.ActionKeys;
using static SixthTackle.Game.Presentation.Characters.Posing.BallHold;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>Keys of the set pieces and the pre-match ceremonies, laid out as <see cref="ActionKeys"/>.</summary>
public static class CeremonyKeys
{
    // Bound in the front row: back flat, head up, feet back, the arm round a team-mate and the other on an opponent.
    public static readonly KeyedAction Scrum = new(
        K(0.0f, P(0, 0.8f, 0), A(72, 0, 0), A(82, 0, 0), A(55, 0, 0), F(0.25f, 0, -0.4f, 25), F(-0.25f, 0, -0.25f, 25), P(0.55f, 1.0f, 0.45f), P(-0.3f, 0.88f, 0.85f), None),
        K(0.5f, P(0, 0.78f, 0.08f), A(76, 0, 0), A(84, 0, 0), A(58, 0, 0), F(0.25f, 0, -0.35f, 35), F(-0.25f, 0, -0.2f, 20), P(0.55f, 0.98f, 0.52f), P(-0.3f, 0.86f, 0.92f), None),
        K(1.0f, P(0, 0.8f, 0), A(72, 0, 0), A(82, 0, 0), A(55, 0, 0), F(0.25f, 0, -0.4f, 25), F(-0.25f, 0, -0.25f, 25), P(0.55f, 1.0f, 0.45f), P(-0.3f, 0.88f, 0.85f), None));

    // Star jumps, round and round.
    public static readonly KeyedAction Warmup = new(
        K(0.0f, P(0, 0.97f, 0), A(3, 0, 0), A(2, 0, 0), A(0, 0, 0), F(0.15f, 0, 0, 0), F(-0.15f, 0, 0, 0), P(0.3f, 0.95f, 0.06f), P(-0.3f, 0.95f, 0.06f), None),
        K(0.25f, P(0, 1.06f, 0), A(0, 0, 0), A(-4, 0, 0), A(-5, 0, 0), F(0.34f, 0.1f, 0, 35), F(-0.34f, 0.1f, 0, 35), P(0.4f, 1.95f, 0.08f), P(-0.4f, 1.95f, 0.08f), None),
        K(0.5f, P(0, 0.93f, 0), A(4, 0, 0), A(0, 0, 0), A(0, 0, 0), F(0.36f, 0, 0, 0), F(-0.36f, 0, 0, 0), P(0.35f, 2.02f, 0.06f), P(-0.35f, 2.02f, 0.06f), None),
        K(0.75f, P(0, 1.05f, 0), A(0, 0, 0), A(-2, 0, 0), A(-4, 0, 0), F(0.2f, 0.1f, 0, 35), F(-0.2f, 0.1f, 0, 35), P(0.45f, 1.5f, 0.08f), P(-0.45f, 1.5f, 0.08f), None),
        K(1.0f, P(0, 0.97f, 0), A(3, 0, 0), A(2, 0, 0), A(0, 0, 0), F(0.15f, 0, 0, 0), F(-0.15f, 0, 0, 0), P(0.3f, 0.95f, 0.06f), P(-0.3f, 0.95f, 0.06f), None));

    // Standing tall, hands clasped behind, chin up; the chest rises and falls.
    public static readonly KeyedAction Anthem = new(
        K(0.0f, P(0, 0.995f, 0), A(0, 0, 0), A(-4, 0, 0), A(-3, 0, 0), F(0.14f, 0, 0, 0), F(-0.14f, 0, 0, 0), P(0.06f, 1.0f, -0.17f), P(-0.06f, 1.0f, -0.17f), None),
        K(0.5f, P(0, 1.0f, 0), A(0, 0, 0), A(-6, 0, 0), A(-4, 0, 0), F(0.14f, 0, 0, 0), F(-0.14f, 0, 0, 0), P(0.06f, 1.01f, -0.17f), P(-0.06f, 1.01f, -0.17f), None),
        K(1.0f, P(0, 0.995f, 0), A(0, 0, 0), A(-4, 0, 0), A(-3, 0, 0), F(0.14f, 0, 0, 0), F(-0.14f, 0, 0, 0), P(0.06f, 1.0f, -0.17f), P(-0.06f, 1.0f, -0.17f), None));

    // The team's own challenge: a low wide stance, a fist to the heart, palms to the thighs, arms driven
    // forward, a stamp, arms crossed, and both fists raised to the opponents.
    public static readonly KeyedAction Challenge = new(
        K(0.0f, P(0, 0.8f, 0), A(18, 0, 0), A(10, 0, 0), A(-5, 0, 0), F(0.38f, 0, 0, 0), F(-0.38f, 0, 0, 0), P(0.26f, 0.7f, 0.2f), P(-0.26f, 0.7f, 0.2f), None),
        K(0.18f, P(0, 0.8f, 0), A(16, 0, 0), A(6, 0, 0), A(-8, 0, 0), F(0.38f, 0, 0, 0), F(-0.38f, 0, 0, 0), P(0.06f, 1.3f, 0.2f), P(-0.62f, 1.35f, 0.3f), None),
        K(0.34f, P(0, 0.78f, 0), A(20, 0, 0), A(14, 0, 0), A(-5, 0, 0), F(0.38f, 0, 0, 0), F(-0.38f, 0, 0, 0), P(0.28f, 0.72f, 0.18f), P(-0.28f, 0.72f, 0.18f), None),
        K(0.5f, P(0, 0.8f, 0.02f), A(16, 0, 0), A(8, 0, 0), A(-12, 0, 0), F(0.38f, 0, 0, 0), F(-0.38f, 0, 0, 0), P(0.24f, 1.35f, 0.68f), P(-0.24f, 1.35f, 0.68f), None),
        K(0.64f, P(-0.04f, 0.84f, 0), A(14, 0, -4), A(6, 0, 0), A(-12, 0, 0), F(0.38f, 0.28f, 0.05f, 0), F(-0.38f, 0, 0, 0), P(0.42f, 1.58f, 0.15f), P(-0.42f, 1.58f, 0.15f), None),
        K(0.76f, P(0, 0.78f, 0), A(18, 0, 0), A(10, 0, 0), A(-8, 0, 0), F(0.38f, 0, 0, 0), F(-0.38f, 0, 0, 0), P(-0.1f, 1.32f, 0.26f), P(0.1f, 1.28f, 0.26f), None),
        K(1.0f, P(0, 0.82f, 0.02f), A(12, 0, 0), A(0, 0, 0), A(-16, 0, 0), F(0.38f, 0, 0, 0), F(-0.38f, 0, 0, 0), P(0.22f, 1.78f, 0.5f), P(-0.22f, 1.78f, 0.5f), None));

    // Driving low over the ball with the hands bound on.
    public static readonly KeyedAction Ruck = new(
        K(0.0f, P(0, 0.76f, -0.1f), A(68, 0, 0), A(78, 0, 0), A(45, 0, 0), F(0.25f, 0, -0.32f, 30), F(-0.22f, 0, -0.55f, 40), P(0.2f, 0.75f, 0.78f), P(-0.2f, 0.75f, 0.78f), None),
        K(0.5f, P(0, 0.74f, 0.0f), A(72, 0, 0), A(80, 0, 0), A(48, 0, 0), F(0.25f, 0, -0.3f, 40), F(-0.22f, 0, -0.45f, 30), P(0.2f, 0.72f, 0.86f), P(-0.2f, 0.72f, 0.86f), None),
        K(1.0f, P(0, 0.76f, -0.1f), A(68, 0, 0), A(78, 0, 0), A(45, 0, 0), F(0.25f, 0, -0.32f, 30), F(-0.22f, 0, -0.55f, 40), P(0.2f, 0.75f, 0.78f), P(-0.2f, 0.75f, 0.78f), None));

    // Bound on upright and pushing, feet staggered and stepping.
    public static readonly KeyedAction Maul = new(
        K(0.0f, P(0, 0.86f, 0), A(38, 0, 0), A(44, 0, 0), A(22, 0, 0), F(0.2f, 0, -0.4f, 35), F(-0.2f, 0, -0.05f, 15), P(0.2f, 1.22f, 0.55f), P(-0.2f, 1.22f, 0.55f), None),
        K(0.5f, P(0, 0.86f, 0.06f), A(40, 0, 0), A(46, 0, 0), A(22, 0, 0), F(0.2f, 0, -0.15f, 15), F(-0.2f, 0, -0.35f, 35), P(0.2f, 1.22f, 0.6f), P(-0.2f, 1.22f, 0.6f), None),
        K(1.0f, P(0, 0.86f, 0), A(38, 0, 0), A(44, 0, 0), A(22, 0, 0), F(0.2f, 0, -0.4f, 35), F(-0.2f, 0, -0.05f, 15), P(0.2f, 1.22f, 0.55f), P(-0.2f, 1.22f, 0.55f), None));

    // A lineout jumper: crouch, spring, take the ball at full stretch at 0.55, land with it.
    public static readonly KeyedAction Lineout = new(
        K(0.0f, P(0, 0.84f, 0), A(16, 0, 0), A(12, 0, 0), A(-10, 0, 0), F(0.18f, 0, 0, 0), F(-0.18f, 0, 0, 0), P(0.25f, 1.2f, 0.2f), P(-0.25f, 1.2f, 0.2f), None),
        K(0.4f, P(0, 1.45f, 0), A(0, 0, 0), A(-6, 0, 0), A(-25, 0, 0), F(0.12f, 0.56f, -0.05f, 50), F(-0.12f, 0.56f, -0.05f, 50), P(0.12f, 2.48f, 0.15f), P(-0.12f, 2.48f, 0.15f), None),
        K(0.55f, P(0, 1.5f, 0), A(0, 0, 0), A(-6, 0, 0), A(-25, 0, 0), F(0.12f, 0.6f, -0.05f, 50), F(-0.12f, 0.6f, -0.05f, 50), P(0.11f, 2.5f, 0.18f), P(-0.11f, 2.5f, 0.18f), Hands),
        K(1.0f, P(0, 0.92f, 0), A(12, 0, 0), A(15, 0, 0), A(5, 0, 0), F(0.18f, 0, 0, 0), F(-0.18f, 0, 0, 0), P(0.1f, 1.25f, 0.28f), P(-0.1f, 1.25f, 0.28f), Hands));
}
