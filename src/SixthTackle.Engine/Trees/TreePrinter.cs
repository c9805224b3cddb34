/*
 * Turns the live state of behaviour trees into readable text. Print and PrintAll share Append,
 * which writes a header line, the running branch or the root's last status, then the variables and
 * the transition log. Node paths and type names are built recursively and can be used on their
 * own. Nothing is cached, so the text shows the trees as they are at the call.
 */
using System.Text;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Trees;

/// <summary>
/// Prints what a tree is doing: its running branch, its variables and its last transitions. A tree that
/// hangs shows here which task holds it and how it got there.
/// </summary>
public static class TreePrinter
{
    public static string Print(BehaviourTree tree)
    {
        var text = new StringBuilder();
        Append(text, tree);
        return text.ToString();
    }

    /// <summary>Every tree of the run, in ticking order.</summary>
    public static string PrintAll(World world)
    {
        // Of hooks the runtime into the world on first use, so printing can install it; the list
        // is then empty.
        var trees = TreeRunner.Of(world).Trees();
        if (trees.Count == 0)
        {
            return "No trees are registered.\n";
        }

        var text = new StringBuilder();
        foreach (var tree in trees)
        {
            Append(text, tree);
            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The task's place from the root, such as <c>Selector &gt; [2] Sequence "AwardTry"</c>.</summary>
    public static string PathOf(Node node)
    {
        // Node indices count from zero, so [2] is the third child, while the note of
        // UtilitySelector counts from one.
        var path = node.Parent is null ? node.DisplayName : $"[{node.Index}] {node.DisplayName}";
        return node.Parent is null ? path : $"{PathOf(node.Parent)} > {path}";
    }

    /// <summary>A type's name as written in code, generic arguments included.</summary>
    public static string TypeName(Type type)
    {
        if (!type.IsGenericType)
        {
            return type.Name;
        }

        // Reflection names a generic type with a backtick and its arity, as in List`1; the cut
        // leaves List. A dictionary from string to int gives Dictionary<String, Int32>, with
        // runtime names instead of keywords.
        var name = type.Name[..type.Name.IndexOf('`')];
        return $"{name}<{string.Join(", ", type.GetGenericArguments().Select(TypeName))}>";
    }

    private static void Append(StringBuilder text, BehaviourTree tree)
    {
        var owner = tree.Object is null ? "(no object)" : tree.Object.Path;
        var asset = tree.Asset is null ? "" : $" from \"{tree.Asset.Name}\"";
        text.Append($"{tree.Kind} tree of {owner}{asset}: {StateOf(tree)}, tick {tree.TickCount}\n");
        // The pattern fails for a missing root as well as for an idle one, so the text below tells
        // the two apart.
        if (tree.Root is not { IsRunning: true } root)
        {
            text.Append("  nothing running").Append(tree.Root is null ? ", no tasks\n" : $"; the root last ended {tree.Root.LastStatus}\n");
        }
        else
        {
            AppendBranch(text, root, 1);
        }

        AppendVariables(text, tree.Variables);
        AppendTransitions(text, tree.Transitions);
    }

    /// <summary>
    /// The first match wins: a tree both disabled and paused prints as disabled, and an inactive
    /// object is mentioned only for an enabled tree that isn't paused.
    /// </summary>
    private static string StateOf(BehaviourTree tree) => tree switch
    {
        { IsBehaviourEnabled: false } => "disabled",
        { IsPaused: true } => "paused",
        { IsActiveAndEnabled: false } => "enabled, but its object is inactive",
        _ => "enabled",
    };

    private static void AppendBranch(StringBuilder text, Node node, int depth)
    {
        text.Append(' ', depth * 2).Append(node.DisplayName).Append(" [Running]");
        if (node.Describe() is { } note)
        {
            text.Append(' ').Append(note);
        }

        text.Append('\n');
        if (node is not Composite composite)
        {
            return;
        }

        // Goes through the children rather than following RunningChild, so a parallel shows each
        // of its active branches.
        foreach (var child in composite.Children)
        {
            if (child.IsRunning)
            {
                AppendBranch(text, child, depth + 1);
            }
        }
    }

    private static void AppendVariables(StringBuilder text, VariableSet variables)
    {
        if (variables.All.Count == 0)
        {
            return;
        }

        text.Append("  variables: ").AppendJoin(", ", variables.All).Append('\n');
    }

    private static void AppendTransitions(StringBuilder text, TransitionLog log)
    {
        if (log.Count == 0)
        {
            return;
        }

        text.Append("  last transitions, oldest first:\n");
        for (int i = 0; i < log.Count; i++)
        {
            var entry = log[i];
            text.Append($"    frame {entry.Frame,-6} {Describe(entry)}\n");
        }
    }

    private static string Describe(Transition entry)
    {
        var task = entry.Node?.DisplayName;
        // The arm with the child index has to stand before the plain one. Interrupt records the
        // child that takes over, so index 2 prints "for child 2", while EndBranch passes no child.
        return entry.Kind switch
        {
            TransitionKind.Started => $"started {task}",
            TransitionKind.Ended => $"ended {task}: {entry.Status}",
            TransitionKind.Interrupted when entry.ChildIndex >= 0 => $"interrupted {task}, for child {entry.ChildIndex}",
            TransitionKind.Interrupted => $"interrupted {task}",
            TransitionKind.Aborted => $"conditional abort restarted {task} at child {entry.ChildIndex}",
            TransitionKind.TreeCompleted => $"tree completed: {entry.Status}",
            TransitionKind.TreeEnabled => "tree enabled",
            TransitionKind.TreeDisabled => "tree disabled",
            TransitionKind.TreeRestarted => "tree restarted",
            TransitionKind.TreePaused => "tree paused",
            TransitionKind.TreeResumed => "tree resumed",
            _ => entry.Kind.ToString(),
        };
    }
}
