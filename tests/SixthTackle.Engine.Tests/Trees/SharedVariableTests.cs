/*
 * Covers variable cells: how VariableSet finds and sets them by name, how constants become cells,
 * and how each tree gets its own. The last two tests put cells inside trees, where the order of
 * loading, setting and enabling matters. The private Score types at the end give the tests a
 * reference-type value and a cell typed as object.
 */
using SixthTackle.Engine.Trees;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Engine.Tests.Trees;

public sealed class SharedVariableTests
{
    [Fact]
    public void VariablesAreFoundByNameAndKindAndUnknownNamesGiveNull()
    {
        var variables = new VariableSet();
        // Declaring the same name and kind again returns the existing cell. Names are
        // case-sensitive, and asking for another kind gives null from Get but throws from Declare.
        var match = variables.Declare<SharedScore>("Score");

        Assert.Same(match, variables.Declare<SharedScore>("Score"));
        Assert.Same(match, variables.Get<SharedScore>("Score"));
        Assert.Null(variables.Get("score"));
        Assert.Null(variables.Get<SharedBool>("Score"));
        Assert.Throws<InvalidOperationException>(() => variables.Declare<SharedBool>("Score"));
    }

    [Fact]
    public void SettingByNameChecksTheKind()
    {
        var variables = new VariableSet();
        var score = variables.Declare<SharedScore>("Score");
        var thing = variables.Declare<SharedThing>("Thing");

        Assert.True(variables.SetValue("Score", new Score(4)));
        // Thing is a cell of object, so it takes a Score; a wrong kind or an unknown name is
        // reported as false and does not throw.
        Assert.True(variables.SetValue("Thing", (object)new Score(2)));
        Assert.False(variables.SetValue("Score", "four"));
        Assert.False(variables.SetValue("Missing", 1));
        Assert.True(variables.SetValue<Score?>("Score", null));

        Assert.Null(score.Value);
        Assert.Equal(new Score(2), thing.Value);
    }

    [Fact]
    public void EachConversionOfAConstantIsANewUnnamedCell()
    {
        SharedVariable<float> a = 2f;
        SharedVariable<float> b = 2f;

        // Separate cells mean that two nodes given the same constant cannot change each other's
        // value.
        Assert.NotSame(a, b);
        Assert.Null(a.Name);
        Assert.Equal(2f, b.Value);
    }

    [Fact]
    public void EachOwnerHasItsOwnCellsAndTasks()
    {
        using var f = new TreeFixture();
        // The asset holds a function that builds the tree, and each Load gives its owner a new
        // root and a Flag cell of its own. Only f.Tree is enabled, so the other Flag stays false.
        var asset = new TreeAsset("Flag", v => Set(v.Declare<SharedBool>("Flag"), true));
        var other = f.NewTree("Other", TreeKind.PlayerLogic);
        f.Tree.Load(asset);
        other.Load(asset);
        f.Tree.EnableBehaviour();

        f.Host.RunFrame();

        Assert.NotSame(f.Tree.Root, other.Root);
        Assert.True(f.Tree.GetVariable<SharedBool>("Flag")!.Value);
        Assert.False(other.GetVariable<SharedBool>("Flag")!.Value);
        // A node that already belongs to one tree may not become the root of another.
        Assert.Throws<InvalidOperationException>(() => other.SetRoot(f.Tree.Root!));
    }

    [Fact]
    public void ValuesSetBeforeEnablingAreSeenWhenTheTasksWake()
    {
        using var f = new TreeFixture();
        var seen = new WakeReader(f.Tree.Variables.Declare<SharedScore>("Score"));
        f.Tree.SetRoot(seen);
        // The value is set after the root is in place but before enabling; OnAwake must see it, so
        // waking cannot happen as early as SetRoot.
        f.Tree.SetVariableValue("Score", new Score(7));

        f.Tree.EnableBehaviour();

        Assert.Equal(new Score(7), seen.Seen);
    }

    /// <summary>
    /// A record compares by value, which lets the assertions use a new Score with the same points.
    /// </summary>
    private sealed record Score(int Points);

    private sealed class SharedScore : SharedVariable<Score>;

    private sealed class SharedThing : SharedVariable<object>;

    private sealed class WakeReader(SharedScore score) : Leaf
    {
        public Score? Seen { get; private set; }

        protected internal override void OnAwake() => Seen = score.Value;
    }
}
