/*
 * Holds each action as a fixed table of poses whose times rise from 0 to 1, built once by the
 * static initialisers. K packs a row into an ActionKey, with P, A and F shaping its positions,
 * turns and feet, and the static using lets the rows name ball holds bare. ActionKey.Lerp blends
 * the body between two keys but takes the ball from the earlier one, so a change of hold needs a
 * key at that very moment. In Pass the ball is still in Hands at the 0.58 key and becomes None at
 * 0.62, and the short gap keeps the arms moving through the release.
 */
using System.Numerics;
using static SixthTackle.Game.Presentation.Characters.Posing.BallHold;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// Keys of the ball-handling, tackling and scoring actions. Each row: time; pelvis; hips, chest and head
/// turns (pitch, yaw, roll in degrees); right and left ankle with foot pitch; right and left wrist; the ball.
/// </summary>
public static class ActionKeys
{
    // A spin pass to the left: the ball swung from the right hip across the body, released at 0.6.
    public static readonly KeyedAction Pass = new(
        K(0.0f, P(0, 0.93f, 0), A(12, 25, 0), A(18, 35, 0), A(5, -30, 0), F(0.2f, 0, -0.1f, 0), F(-0.2f, 0, 0.18f, 0), P(0.3f, 1.05f, 0.22f), P(0.1f, 1.08f, 0.3f), Hands),
        K(0.4f, P(0.02f, 0.92f, 0), A(14, 35, 0), A(20, 50, 0), A(5, -45, 0), F(0.2f, 0, -0.1f, 0), F(-0.22f, 0, 0.2f, 0), P(0.36f, 1.1f, 0.05f), P(0.18f, 1.12f, 0.15f), Hands),
        K(0.58f, P(-0.02f, 0.93f, 0.02f), A(10, -5, 0), A(14, -15, 0), A(2, -40, 0), F(0.2f, 0, -0.1f, 10), F(-0.22f, 0, 0.2f, 0), P(0.0f, 1.28f, 0.55f), P(-0.2f, 1.3f, 0.52f), Hands),
        K(0.62f, P(-0.03f, 0.93f, 0.03f), A(10, -10, 0), A(12, -25, 0), A(2, -40, 0), F(0.2f, 0, -0.1f, 15), F(-0.22f, 0, 0.2f, 0), P(-0.08f, 1.3f, 0.58f), P(-0.28f, 1.3f, 0.5f), None),
        K(1.0f, P(-0.04f, 0.94f, 0.04f), A(8, -15, 0), A(10, -35, 0), A(2, -35, 0), F(0.2f, 0, -0.1f, 20), F(-0.22f, 0, 0.2f, 0), P(-0.15f, 1.22f, 0.5f), P(-0.4f, 1.18f, 0.3f), None));

    // Hands up and open in front of the chest, the ball taken at 0.55 and drawn in.
    public static readonly KeyedAction Catch = new(
        K(0.0f, P(0, 0.95f, 0), A(8, 0, 0), A(12, 0, 0), A(-2, 0, 0), F(0.15f, 0, 0.08f, 0), F(-0.15f, 0, -0.15f, 20), P(0.22f, 1.02f, 0.22f), P(-0.22f, 1.02f, 0.22f), None),
        K(0.45f, P(0, 0.96f, 0.02f), A(6, 0, 0), A(8, 0, 0), A(-10, 0, 0), F(0.15f, 0, 0.08f, 0), F(-0.15f, 0, -0.12f, 15), P(0.12f, 1.38f, 0.48f), P(-0.12f, 1.38f, 0.48f), None),
        K(0.55f, P(0, 0.96f, 0.02f), A(6, 0, 0), A(8, 0, 0), A(-8, 0, 0), F(0.15f, 0, 0.08f, 0), F(-0.15f, 0, -0.12f, 15), P(0.11f, 1.36f, 0.44f), P(-0.11f, 1.36f, 0.44f), Hands),
        K(1.0f, P(0, 0.95f, 0), A(10, 0, 0), A(18, 0, 0), A(6, 0, 0), F(0.15f, 0, 0.08f, 0), F(-0.15f, 0, -0.12f, 10), P(0.12f, 1.22f, 0.26f), P(-0.08f, 1.2f, 0.3f), Hands));

    // Under a high ball: arms up high in a basket, the ball brought down into the chest.
    public static readonly KeyedAction CatchHigh = new(
        K(0.0f, P(0, 0.95f, 0), A(4, 0, 0), A(-2, 0, 0), A(-30, 0, 0), F(0.16f, 0, 0.05f, 0), F(-0.16f, 0, -0.1f, 10), P(0.2f, 1.3f, 0.25f), P(-0.2f, 1.3f, 0.25f), None),
        K(0.5f, P(0, 0.97f, 0), A(0, 0, 0), A(-8, 0, 0), A(-35, 0, 0), F(0.16f, 0, 0.05f, 0), F(-0.16f, 0, -0.1f, 10), P(0.12f, 1.72f, 0.32f), P(-0.12f, 1.72f, 0.32f), None),
        K(0.6f, P(0, 0.96f, 0), A(2, 0, 0), A(-4, 0, 0), A(-30, 0, 0), F(0.16f, 0, 0.05f, 0), F(-0.16f, 0, -0.1f, 10), P(0.11f, 1.66f, 0.32f), P(-0.11f, 1.66f, 0.32f), Hands),
        K(1.0f, P(0, 0.92f, 0), A(14, 0, 0), A(22, 0, 0), A(10, 0, 0), F(0.16f, 0, 0.05f, 0), F(-0.16f, 0, -0.1f, 10), P(0.1f, 1.2f, 0.28f), P(-0.1f, 1.2f, 0.28f), Hands));

    // Launched low at the legs, arms wrapped round them, landing flat.
    public static readonly KeyedAction DiveTackle = new(
        K(0.0f, P(0, 0.82f, 0), A(40, 0, 0), A(50, 0, 0), A(20, 0, 0), F(0.2f, 0, -0.12f, 0), F(-0.2f, 0, 0.22f, 10), P(0.18f, 1.05f, 0.5f), P(-0.18f, 1.05f, 0.5f), None),
        K(0.35f, P(0, 0.72f, 0.6f), A(72, 0, 0), A(82, 0, 0), A(40, 0, 0), F(0.15f, 0.35f, -0.45f, 60), F(-0.12f, 0.12f, -0.25f, 40), P(0.16f, 0.8f, 1.45f), P(-0.16f, 0.8f, 1.45f), None),
        K(0.6f, P(0, 0.36f, 1.0f), A(86, 0, 0), A(90, 0, 0), A(60, 0, 0), F(0.15f, 0.08f, 0.1f, 95), F(-0.15f, 0.08f, 0.15f, 95), P(0.14f, 0.45f, 1.75f), P(-0.1f, 0.42f, 1.78f), None),
        K(1.0f, P(0, 0.22f, 1.1f), A(90, 0, 0), A(92, 0, 0), A(70, 0, 0), F(0.15f, 0.08f, 0.2f, 95), F(-0.15f, 0.08f, 0.22f, 95), P(0.14f, 0.2f, 1.9f), P(-0.1f, 0.2f, 1.92f), None));

    // The carrier's legs taken: he pitches forward, the ball held safe, and lands on his front.
    public static readonly KeyedAction DiveTackled = new(
        K(0.0f, P(0, 0.93f, 0), A(17, 0, 0), A(26, 0, 0), A(6, 0, 0), F(0.1f, 0, 0.25f, 0), F(-0.08f, 0.25f, -0.3f, 60), P(0.2f, 1.25f, 0.25f), P(-0.3f, 1.1f, -0.05f), TuckRight),
        K(0.4f, P(0, 0.7f, 0.45f), A(55, 0, 5), A(65, 0, 8), A(30, 0, 0), F(0.12f, 0.1f, 0.05f, 40), F(-0.1f, 0.15f, -0.05f, 60), P(0.2f, 1.0f, 0.8f), P(-0.32f, 0.75f, 0.9f), TuckRight),
        K(1.0f, P(0, 0.22f, 0.85f), A(90, 0, 0), A(92, 0, 0), A(70, 0, 0), F(0.15f, 0.08f, -0.02f, 95), F(-0.15f, 0.08f, 0.0f, 95), P(0.25f, 0.25f, 1.35f), P(-0.3f, 0.08f, 1.45f), TuckRight));

    // From flat on his front: push up, kneel, stand.
    public static readonly KeyedAction GetUp = new(
        K(0.0f, P(0, 0.22f, -0.5f), A(90, 0, 0), A(92, 0, 0), A(70, 0, 0), F(0.15f, 0.08f, -1.36f, 95), F(-0.15f, 0.08f, -1.34f, 95), P(0.26f, 0.06f, 0.05f), P(-0.26f, 0.06f, 0.05f), None),
        K(0.35f, P(0, 0.58f, -0.35f), A(84, 0, 0), A(78, 0, 0), A(45, 0, 0), F(0.15f, 0.1f, -0.8f, 95), F(-0.15f, 0.1f, -0.8f, 95), P(0.22f, 0.06f, 0.17f), P(-0.22f, 0.06f, 0.17f), None),
        K(0.65f, P(0, 0.6f, -0.1f), A(22, 0, 0), A(35, 0, 0), A(12, 0, 0), F(0.18f, 0, 0.36f, 0), F(-0.15f, 0.1f, -0.45f, 95), P(0.2f, 0.62f, 0.36f), P(-0.26f, 0.4f, 0.12f), None),
        K(1.0f, P(0, 0.99f, 0), A(3, 0, 0), A(2, 0, 0), A(0, 0, 0), F(0.17f, 0, 0.05f, 0), F(-0.17f, 0, -0.05f, 0), P(0.3f, 0.95f, 0.06f), P(-0.3f, 0.95f, 0.06f), None));

    // The ball put down in front of his feet, then heeled back with the sole at 0.75.
    public static readonly KeyedAction PlayTheBall = new(
        K(0.0f, P(0, 0.95f, 0), A(10, 0, 0), A(25, 0, 0), A(15, 0, 0), F(0.17f, 0, 0, 0), F(-0.17f, 0, 0, 0), P(0.1f, 0.95f, 0.4f), P(-0.1f, 0.95f, 0.4f), Hands),
        K(0.35f, P(0, 0.8f, -0.14f), A(48, 0, 0), A(72, 0, 0), A(40, 0, 0), F(0.17f, 0, 0, 0), F(-0.17f, 0, 0, 0), P(0.09f, 0.14f, 0.36f), P(-0.09f, 0.14f, 0.36f), Hands),
        K(0.45f, P(0, 0.82f, -0.12f), A(45, 0, 0), A(65, 0, 0), A(40, 0, 0), F(0.17f, 0, 0, 0), F(-0.17f, 0, 0, 0), P(0.16f, 0.3f, 0.3f), P(-0.16f, 0.3f, 0.3f), Ground),
        K(0.6f, P(0, 0.9f, -0.06f), A(25, 0, 0), A(40, 0, 0), A(30, 0, 0), F(0.06f, 0.2f, 0.34f, -10), F(-0.17f, 0, -0.02f, 0), P(0.26f, 0.9f, 0.12f), P(-0.26f, 0.9f, 0.12f), Ground),
        K(0.75f, P(0, 0.92f, -0.04f), A(22, 0, 0), A(35, 0, 0), A(28, 0, 0), F(0.06f, 0.12f, 0.1f, 10), F(-0.17f, 0, -0.02f, 0), P(0.26f, 0.9f, 0.12f), P(-0.26f, 0.9f, 0.12f), Boot),
        K(1.0f, P(0, 0.96f, 0), A(12, 0, 0), A(20, 0, 0), A(15, 0, 0), F(0.1f, 0.15f, -0.3f, 35), F(-0.17f, 0, -0.02f, 0), P(0.28f, 0.95f, 0.1f), P(-0.28f, 0.95f, 0.1f), None));

    // A punt off the right boot: step, drop, swing through the ball at 0.55, follow through high.
    public static readonly KeyedAction Punt = new(
        K(0.0f, P(0, 0.97f, 0), A(8, 0, 0), A(10, 0, 0), A(20, 0, 0), F(0.15f, 0, -0.1f, 0), F(-0.15f, 0, 0.15f, 0), P(0.09f, 1.05f, 0.38f), P(-0.09f, 1.05f, 0.38f), Hands),
        K(0.3f, P(0, 0.95f, 0.2f), A(4, 8, 0), A(4, -5, 0), A(25, 0, 0), F(0.15f, 0.32f, -0.3f, 60), F(-0.12f, 0, 0.35f, 0), P(0.12f, 1.0f, 0.5f), P(-0.12f, 1.0f, 0.5f), Hands),
        K(0.42f, P(0, 0.95f, 0.22f), A(-2, 4, 0), A(0, 0, 0), A(30, 0, 0), F(0.14f, 0.3f, -0.1f, 50), F(-0.12f, 0, 0.35f, 0), P(0.45f, 1.15f, 0.2f), P(-0.45f, 1.2f, 0.35f), None),
        K(0.55f, P(0, 0.97f, 0.25f), A(-15, -5, 0), A(-5, 5, 0), A(35, 0, 0), F(0.1f, 0.45f, 0.62f, 30), F(-0.12f, 0, 0.32f, 0), P(0.5f, 1.2f, 0.0f), P(-0.55f, 1.25f, 0.25f), Boot),
        K(0.8f, P(0, 0.95f, 0.3f), A(-30, -5, 0), A(-12, 5, 0), A(20, 0, 0), F(0.06f, 1.0f, 0.62f, 40), F(-0.12f, 0, 0.32f, 25), P(0.5f, 1.3f, -0.1f), P(-0.5f, 1.3f, 0.35f), None),
        K(1.0f, P(0, 0.97f, 0.45f), A(5, 0, 0), A(5, 0, 0), A(5, 0, 0), F(0.15f, 0, 0.62f, 0), F(-0.14f, 0, 0.32f, 0), P(0.3f, 0.95f, 0.5f), P(-0.3f, 0.95f, 0.4f), None));

    // A kick off the tee: approach, plant the left foot beside the ball, strike it at 0.5.
    public static readonly KeyedAction PlaceKick = new(
        K(0.0f, P(-0.2f, 0.96f, -1.0f), A(12, 0, 0), A(15, 0, 0), A(30, 0, 0), F(-0.05f, 0, -0.95f, 0), F(-0.35f, 0.1f, -1.2f, 40), P(0.15f, 1.0f, -0.85f), P(-0.55f, 1.05f, -0.9f), None),
        K(0.35f, P(-0.15f, 0.93f, -0.3f), A(8, 0, -6), A(10, 0, -8), A(35, 0, 0), F(0.0f, 0.3f, -0.65f, 60), F(-0.25f, 0, -0.1f, 0), P(0.35f, 1.1f, -0.4f), P(-0.65f, 1.2f, -0.2f), None),
        K(0.5f, P(-0.13f, 0.92f, -0.12f), A(-5, 0, -6), A(0, 0, -8), A(40, 0, 0), F(0.0f, 0.12f, 0.05f, 35), F(-0.25f, 0, -0.1f, 0), P(0.45f, 1.15f, -0.2f), P(-0.6f, 1.25f, 0.0f), Boot),
        K(0.75f, P(-0.1f, 0.95f, 0.0f), A(-25, 0, 0), A(-8, 0, 0), A(20, 0, 0), F(0.0f, 0.95f, 0.5f, 40), F(-0.25f, 0, -0.1f, 25), P(0.45f, 1.25f, -0.2f), P(-0.5f, 1.3f, 0.3f), None),
        K(1.0f, P(-0.05f, 0.97f, 0.3f), A(5, 0, 0), A(5, 0, 0), A(5, 0, 0), F(0.1f, 0, 0.5f, 0), F(-0.22f, 0, 0.05f, 10), P(0.3f, 0.95f, 0.35f), P(-0.3f, 0.95f, 0.3f), None));

    // The dive over the line, the ball pressed down in both hands at 0.6.
    public static readonly KeyedAction Try = new(
        K(0.0f, P(0, 0.93f, 0), A(17, 0, 0), A(26, 0, 0), A(6, 0, 0), F(0.1f, 0, 0.3f, 0), F(-0.08f, 0.3f, -0.3f, 60), P(0.2f, 1.25f, 0.25f), P(-0.3f, 1.1f, -0.05f), TuckRight),
        K(0.3f, P(0, 0.72f, 0.5f), A(60, 0, 0), A(70, 0, 0), A(20, 0, 0), F(0.15f, 0.4f, -0.3f, 60), F(-0.15f, 0.2f, -0.2f, 40), P(0.12f, 0.95f, 1.05f), P(-0.12f, 0.95f, 1.05f), Hands),
        K(0.6f, P(0, 0.22f, 0.9f), A(90, 0, 0), A(92, 0, 0), A(60, 0, 0), F(0.15f, 0.08f, 0.05f, 95), F(-0.15f, 0.08f, 0.05f, 95), P(0.1f, 0.1f, 1.75f), P(-0.1f, 0.1f, 1.75f), Hands),
        K(1.0f, P(0, 0.22f, 0.9f), A(90, 0, 0), A(90, 0, 0), A(40, 0, 0), F(0.15f, 0.08f, 0.05f, 95), F(-0.15f, 0.08f, 0.05f, 95), P(0.12f, 0.08f, 1.72f), P(-0.12f, 0.08f, 1.72f), Hands));

    // Arms flung up, a jump, a landing with fists raised.
    public static readonly KeyedAction Celebrate = new(
        K(0.0f, P(0, 0.98f, 0), A(3, 0, 0), A(2, 0, 0), A(0, 0, 0), F(0.17f, 0, 0, 0), F(-0.17f, 0, 0, 0), P(0.3f, 0.95f, 0.06f), P(-0.3f, 0.95f, 0.06f), None),
        K(0.3f, P(0, 0.9f, 0), A(5, 0, 0), A(-8, 0, 0), A(-18, 0, 0), F(0.2f, 0, 0, 0), F(-0.2f, 0, 0, 0), P(0.5f, 2.0f, 0.1f), P(-0.5f, 2.0f, 0.1f), None),
        K(0.55f, P(0, 1.18f, 0), A(0, 0, 0), A(-12, 0, 0), A(-22, 0, 0), F(0.17f, 0.3f, -0.05f, 45), F(-0.17f, 0.3f, -0.05f, 45), P(0.45f, 2.15f, 0.05f), P(-0.45f, 2.15f, 0.05f), None),
        K(0.75f, P(0, 0.88f, 0), A(10, 0, 0), A(0, 0, 0), A(-10, 0, 0), F(0.2f, 0, 0, 0), F(-0.2f, 0, 0, 0), P(0.5f, 1.95f, 0.15f), P(-0.5f, 1.95f, 0.15f), None),
        K(1.0f, P(0, 0.96f, 0), A(2, 0, 0), A(-6, 0, 0), A(-12, 0, 0), F(0.2f, 0, 0, 0), F(-0.2f, 0, 0, 0), P(0.45f, 1.6f, 0.2f), P(-0.45f, 1.6f, 0.2f), None));

    // Running onto a loose ball, scooping it up at 0.5 and tucking it away.
    public static readonly KeyedAction Pickup = new(
        K(0.0f, P(0, 0.93f, 0), A(17, 0, 0), A(26, 0, 0), A(6, 0, 0), F(0.1f, 0, 0.3f, 0), F(-0.08f, 0.3f, -0.3f, 60), P(0.3f, 1.1f, 0.15f), P(-0.3f, 1.1f, 0.1f), None),
        K(0.45f, P(0, 0.75f, 0.05f), A(45, 0, 0), A(68, 0, 0), A(35, 0, 0), F(0.18f, 0, 0.35f, 0), F(-0.16f, 0.1f, -0.3f, 50), P(0.1f, 0.13f, 0.62f), P(-0.1f, 0.13f, 0.62f), None),
        K(0.5f, P(0, 0.76f, 0.05f), A(45, 0, 0), A(66, 0, 0), A(35, 0, 0), F(0.18f, 0, 0.35f, 0), F(-0.16f, 0.1f, -0.3f, 50), P(0.1f, 0.15f, 0.6f), P(-0.1f, 0.15f, 0.6f), Hands),
        K(1.0f, P(0, 0.93f, 0), A(17, 0, 0), A(24, 0, 0), A(6, 0, 0), F(0.1f, 0, 0.1f, 0), F(-0.1f, 0.2f, -0.2f, 50), P(0.2f, 1.25f, 0.25f), P(-0.3f, 1.1f, 0.1f), TuckRight));

    /// <summary>
    /// The arguments go to the record in its own order, right side before left for both ankles and
    /// wrists. Pelvis, turns and wrists are all Vector3, so two swapped arguments still compile and
    /// only show as a wrong pose. The hold has no default here, unlike in ActionKey, so every row
    /// must state it. For example, blending the 0.45 and 0.55 keys of Catch halfway gives time 0.5
    /// and right wrist (0.115, 1.37, 0.46), yet the hold is still None, because Hands belongs to
    /// the later key and only starts at 0.55.
    /// </summary>
    internal static ActionKey K(float t, Vector3 pelvis, Vector3 hips, Vector3 chest, Vector3 head, Vector4 right, Vector4 left, Vector3 rightWrist, Vector3 leftWrist, BallHold ball) =>
        new(t, pelvis, hips, chest, head, right, left, rightWrist, leftWrist, ball);

    /// <summary>
    /// Used for the pelvis and both wrists, with X to the player's right, Y up and Z forward, in
    /// metres from the root. The root is not the pelvis, so the body can travel within an action:
    /// DiveTackle takes the pelvis from (0, 0.82, 0) to (0, 0.22, 1.1), a drop of 0.6 m and 1.1 m
    /// forward. PlaceKick starts with the pelvis 1 m behind the root, and GetUp starts 0.5 m behind
    /// it and ends standing over it. Moving one key's pelvis without its ankles and wrists changes
    /// how far the limbs must reach, since those targets do not follow it.
    /// </summary>
    internal static Vector3 P(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Used for the hips, chest and head, kept as plain degrees in X, Y and Z with no conversion or
    /// wrapping. Positive pitch leans forward, so about 90 is flat on the front, as at the end of
    /// DiveTackle, and the -30 of Punt's hips leans back. Positive yaw turns right: the chest in
    /// Pass goes from 50 to -35 as the ball crosses to the left. Lerp blends each number
    /// separately, so neighbouring keys should stay on the same side of a full turn; 350 followed
    /// by 10 would pass through 180 instead of 0.
    /// </summary>
    internal static Vector3 A(float pitch, float yaw, float roll) => new(pitch, yaw, roll);

    /// <summary>
    /// An ankle target in the same axes as P, with the foot's pitch in degrees carried in W so that
    /// Lerp moves and tilts the foot together. Y is 0 for a foot standing on the ground, and the
    /// poses lying flat use 0.08 with a pitch of 95. Halfway between the 0.35 and 0.6 keys of
    /// DiveTackle, the right foot is at (0.15, 0.215, -0.175) with a pitch of 77.5. A planted foot
    /// needs the same X and Z in neighbouring keys, as the left one has from 0.35 to 0.75 in
    /// PlaceKick, or it slides along the ground.
    /// </summary>
    internal static Vector4 F(float x, float y, float z, float footPitch) => new(x, y, z, footPitch);
}
