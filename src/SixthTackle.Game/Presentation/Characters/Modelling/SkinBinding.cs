namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>The three bones that move a vertex and their weights, which add up to one.</summary>
public readonly record struct SkinBinding(int Bone0, int Bone1, int Bone2, float Weight0, float Weight1, float Weight2)
{
    public static SkinBinding Rigid(int bone) => new(bone, bone, bone, 1f, 0f, 0f);

    public SkinBinding Mirrored() => new(Skeleton.Mirror(Bone0), Skeleton.Mirror(Bone1), Skeleton.Mirror(Bone2), Weight0, Weight1, Weight2);

    /// <summary>The heaviest three of a full set of bone weights.</summary>
    public static SkinBinding Strongest(Span<float> weights)
    {
        Span<int> bones = stackalloc int[3];
        Span<float> chosen = stackalloc float[3];
        for (int k = 0; k < 3; k++)
        {
            int best = 0;
            for (int j = 1; j < weights.Length; j++)
            {
                if (weights[j] > weights[best])
                {
                    best = j;
                }
            }

            bones[k] = best;
            chosen[k] = MathF.Max(weights[best], 0f);
            weights[best] = -1f;
        }

        float sum = chosen[0] + chosen[1] + chosen[2];
        if (sum <= 0f)
        {
            return Rigid(bones[0]);
        }

        return new(bones[0], bones[1], bones[2], chosen[0] / sum, chosen[1] / sum, chosen[2] / sum);
    }
}
