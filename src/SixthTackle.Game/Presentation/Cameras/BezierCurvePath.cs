using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>
/// A cubic Bézier curve through four point objects, read afresh at every evaluation so moving a point reshapes it.
/// Its arc length is measured by Simpson's rule; camera moves follow it as 50 straight segments.
/// </summary>
public sealed class BezierCurvePath : Component
{
    private const int kSimpsonIntervals = 20;
    private const int kSegments = 50;
    private const int kNewtonSteps = 1001;
    private const float kNewtonTolerance = 0.0001f;

    private readonly List<Vector3> _distancePositions = [];
    private float _totalLength;
    private bool _measured;

    public Transform? StartPoint { get; set; }

    public Transform? ControlPointStart { get; set; }

    public Transform? ControlPointEnd { get; set; }

    public Transform? EndPoint { get; set; }

    /// <summary>Metres between the positions kept at equal distances along the curve; 0 or less keeps none.</summary>
    public float PrecalcDistanceDelta { get; set; }

    /// <summary>Metres along the whole curve.</summary>
    public float TotalLength
    {
        get
        {
            EnsureMeasured();
            return _totalLength;
        }
    }

    public IReadOnlyList<Vector3> DistancePositions
    {
        get
        {
            EnsureMeasured();
            return _distancePositions;
        }
    }

    /// <summary>B(t), by repeated linear interpolation; t is not clamped.</summary>
    public Vector3 DeCasteljausAlgorithm(float t)
    {
        var (p0, p1, p2, p3) = Points();
        var q0 = Vector3.Lerp(p0, p1, t);
        var q1 = Vector3.Lerp(p1, p2, t);
        var q2 = Vector3.Lerp(p2, p3, t);
        return Vector3.Lerp(Vector3.Lerp(q0, q1, t), Vector3.Lerp(q1, q2, t), t);
    }

    public Vector3 DeCasteljausAlgorithmDerivative(float t)
    {
        var (p0, p1, p2, p3) = Points();
        return (3f * (p1 - p0)) + (6f * t * (p0 - (2f * p1) + p2)) + (3f * t * t * (-p0 + (3f * p1) - (3f * p2) + p3));
    }

    public float GetArcLengthIntegrand(float t) => DeCasteljausAlgorithmDerivative(t).Length();

    /// <summary>Metres between two parameters, by composite Simpson's rule over 20 intervals.</summary>
    public float GetLengthSimpsons(float tStart, float tEnd)
    {
        float h = (tEnd - tStart) / kSimpsonIntervals;
        float odd = 0f, even = 0f;
        for (int i = 1; i < kSimpsonIntervals; i++)
        {
            float f = GetArcLengthIntegrand(tStart + (i * h));
            if (i % 2 == 1)
            {
                odd += f;
            }
            else
            {
                even += f;
            }
        }

        return h / 3f * (GetArcLengthIntegrand(tStart) + GetArcLengthIntegrand(tEnd) + (4f * odd) + (2f * even));
    }

    /// <summary>The parameter at an arc length, by Newton's method from the proportional guess.</summary>
    public float FindTValue(float distance, float totalLength)
    {
        float t = distance / totalLength;
        for (int step = 0; step < kNewtonSteps; step++)
        {
            float next = t - ((GetLengthSimpsons(0f, t) - distance) / GetArcLengthIntegrand(t));
            if (MathF.Abs(next - t) < kNewtonTolerance)
            {
                return t;
            }

            t = next;
        }

        return t;
    }

    /// <summary>The point for a camera move: on the chord of the 50th of the curve that holds t, the end itself from t = 1.</summary>
    public Vector3 GetPositionAtTime(float t)
    {
        if (t >= 1f)
        {
            return DeCasteljausAlgorithm(t);
        }

        int k = (int)MathF.Floor(t * kSegments);
        float t0 = (float)k / kSegments;
        float t1 = (float)(k + 1) / kSegments;
        return Vector3.Lerp(DeCasteljausAlgorithm(t0), DeCasteljausAlgorithm(t1), (t - t0) / (t1 - t0));
    }

    public bool IsDistanceWithinCurve(float distance) => distance < TotalLength;

    /// <summary>The way the curve leaves its end, from the last two kept positions; needs at least two.</summary>
    public Vector3 GetCurveEndNormalisedDirection()
    {
        var positions = DistancePositions;
        return Vector3.Normalize(positions[^1] - positions[^2]);
    }

    private void EnsureMeasured()
    {
        if (_measured)
        {
            return;
        }

        _measured = true;
        _totalLength = GetLengthSimpsons(0f, 1f);
        _distancePositions.Clear();
        if (PrecalcDistanceDelta <= 0f)
        {
            return;
        }

        for (float s = 0f; s < _totalLength; s += PrecalcDistanceDelta)
        {
            _distancePositions.Add(DeCasteljausAlgorithm(FindTValue(s, _totalLength)));
        }
    }

    private (Vector3, Vector3, Vector3, Vector3) Points() =>
        (At(StartPoint), At(ControlPointStart), At(ControlPointEnd), At(EndPoint));

    private static Vector3 At(Transform? point) => point?.Position ?? Vector3.Zero;
}
