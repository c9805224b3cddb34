/*
 * Checks the native layer's declarations against the library's exports by reflection and by
 * reading compiled method bodies. Declarations picks the methods whose IL calls
 * NativeBinding.Bind; each is then put into words from its own parameters, from the
 * function-pointer type it calls through, and from the export of the same name. These texts are
 * compared as strings, so ReadType, which works from signature bytes, and TypeName, which works
 * from reflection, must spell each type alike. A further test calls Bind itself to check how a
 * missing name fails.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text;
using Norvale.Native;
using Norvalink;
using SixthTackle.Engine.Platform;

namespace Norvale.Tests;

/// <summary>
/// The declarations cast each export's address to a function-pointer type the compiler cannot check,
/// so the declaration, its cast and the export must agree exactly, for every entry point.
/// </summary>
public sealed class BindingTests
{
    /// <summary>
    /// Looked up by its name in a string, so renaming Bind means changing this too; the compiler
    /// will not notice.
    /// </summary>
    private static readonly MethodInfo s_bind = typeof(NativeBinding).GetMethod("Bind", BindingFlags.Static | BindingFlags.NonPublic)!;

    [Fact]
    public void Every_declaration_matches_its_export_and_every_export_is_declared()
    {
        LibraryLoader.Register(NativeBinding.kLibraryName, typeof(Exports));
        var exports = LibraryLoader.Exports(NativeBinding.kLibraryName);
        var declarations = Declarations().ToList();

        // Mismatches are gathered rather than asserted one at a time, so a single run lists them
        // all.
        var problems = new List<string>();
        foreach (var declaration in declarations)
        {
            var own = Signature(declaration);
            var cast = CastSignature(declaration);
            if (cast != own)
            {
                problems.Add($"{declaration.DeclaringType!.FullName}.{declaration.Name} casts to {cast} but declares {own}");
            }

            if (!exports.TryGetValue(declaration.Name, out var export))
            {
                problems.Add($"{declaration.Name} has no export");
            }
            else if (Signature(export) != own)
            {
                problems.Add($"{declaration.Name} exports {Signature(export)} but declares {own}");
            }
        }

        // The loop above starts from the declarations and cannot see an export that nobody
        // declares; this covers the other direction.
        problems.AddRange(exports.Keys.Except(declarations.Select(d => d.Name)).Select(name => $"{name} is exported but not declared"));
        Assert.Empty(problems);
        // The service library's 475 entry points, and the store identifier and link that phone and television builds hand over.
        Assert.Equal(475 + 2, declarations.Count);
        // Exports are matched by name alone, so two declarations sharing a name would hide behind
        // one export.
        Assert.Equal(declarations.Count, declarations.Select(d => d.Name).Distinct().Count());
    }

    [Fact]
    public void A_missing_entry_point_fails_on_every_call_and_leaves_the_others_bound()
    {
        LibraryLoader.Register(NativeBinding.kLibraryName, typeof(Exports));
        nint slot = 0;
        // The second round shows that a failure is not remembered as a success: the slot is still
        // 0, so Bind looks the name up again and throws again.
        for (int call = 0; call < 2; call++)
        {
            var error = Assert.Throws<NotSupportedException>(() => NativeBinding.Bind(ref slot, "qvEconomyCurrency_getUnknownValue"));
            Assert.Equal("Unable to find method for p/invoke: 'qvEconomyCurrency_getUnknownValue'", error.Message);
            Assert.Equal(0, slot);
        }

        // The same slot then binds to a name that exists, so the earlier failures left nothing
        // behind in it.
        Assert.NotEqual(0, NativeBinding.Bind(ref slot, "timing_getCurrentTime"));
    }

    /// <summary>Every method of the native layer that binds through the slot helper.</summary>
    private static IEnumerable<MethodInfo> Declarations() =>
        typeof(NativeBinding).Assembly.GetTypes()
            .Where(t => t.Namespace?.StartsWith("Norvale.Native", StringComparison.Ordinal) == true)
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(m => Calls(m, s_bind));

    /// <summary>
    /// Steps byte by byte instead of decoding instructions, so a byte inside an operand can look
    /// like a call. The four bytes after it must then resolve to the target method to count, which
    /// sorts out such chance hits. The loop's bound keeps those four bytes inside the array, and a
    /// method without a body gives an empty one.
    /// </summary>
    private static bool Calls(MethodInfo method, MethodInfo target)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int i = 0; i + 4 < il.Length; i++)
        {
            if (il[i] == OpCodes.Call.Value && TryResolveMethod(method.Module, BitConverter.ToInt32(il, i + 1)) == target)
            {
                return true;
            }
        }

        return false;
    }

    private static MethodBase? TryResolveMethod(Module module, int token)
    {
        try
        {
            return module.ResolveMethod(token);
        }
        catch (ArgumentException)
        {
            // Chance bytes are often no method token at all; null lets the scan go on to the next
            // position.
            return null;
        }
    }

    /// <summary>The signature of the declaration's one indirect call, read from its stand-alone signature token.</summary>
    private static string CastSignature(MethodInfo method)
    {
        var il = method.GetMethodBody()!.GetILAsByteArray()!;
        for (int i = 0; i + 4 < il.Length; i++)
        {
            // calli, then a token of the stand-alone signature table (0x11).
            if (il[i] == OpCodes.Calli.Value && il[i + 4] == 0x11)
            {
                // The token is stored low byte first from i + 1, which puts its table number, the
                // top byte, at i + 4.
                var blob = method.Module.ResolveSignature(BitConverter.ToInt32(il, i + 1));
                int at = 0;
                return ReadMethodSignature(blob, ref at);
            }
        }

        return "(no indirect call)";
    }

    /// <summary>
    /// Reads the calling convention, the parameter count, the return type and then the parameters.
    /// The bytes 00 02 01 08 0f 05 give two parameters, void, int and byte*, written "(int, byte*)
    /// -&gt; void". The position is passed by reference so that a nested signature leaves it at the
    /// next unread byte.
    /// </summary>
    private static string ReadMethodSignature(byte[] blob, ref int at)
    {
        at++; // calling convention: the managed default for every declaration
        int count = blob[at++];
        var result = ReadType(blob, ref at);
        var parameters = new List<string>();
        for (int i = 0; i < count; i++)
        {
            parameters.Add(ReadType(blob, ref at));
        }

        return $"({string.Join(", ", parameters)}) -> {result}";
    }

    /// <summary>
    /// Pointers and function pointers read on recursively, since the type they refer to follows
    /// them. An element not listed becomes "element 0x..", a text TypeName does not produce, so a
    /// declaration using one is reported as a mismatch and cannot pass unseen.
    /// </summary>
    private static string ReadType(byte[] blob, ref int at)
    {
        byte element = blob[at++];
        return element switch
        {
            0x01 => "void",
            0x05 => "byte",
            0x08 => "int",
            0x0a => "long",
            0x0b => "ulong",
            0x0c => "float",
            0x0d => "double",
            0x18 => "nint",
            0x0f => ReadType(blob, ref at) + "*",
            0x1b => "fn" + ReadMethodSignature(blob, ref at),
            _ => $"element 0x{element:x2}",
        };
    }

    /// <summary>
    /// Must keep the exact layout of ReadMethodSignature, down to the comma and the arrow, because
    /// the two results are compared as text.
    /// </summary>
    private static string Signature(MethodInfo method) =>
        $"({string.Join(", ", method.GetParameters().Select(p => TypeName(p.ParameterType)))}) -> {TypeName(method.ReturnType)}";

    /// <summary>
    /// Pointers peel off one level at a time, so a byte** comes out as "byte**", as it does from
    /// the signature bytes.
    /// </summary>
    private static string TypeName(Type type)
    {
        if (type.IsFunctionPointer)
        {
            var parameters = type.GetFunctionPointerParameterTypes().Select(TypeName);
            return $"fn({string.Join(", ", parameters)}) -> {TypeName(type.GetFunctionPointerReturnType())}";
        }

        if (type.IsPointer)
        {
            return TypeName(type.GetElementType()!) + "*";
        }

        return type == typeof(void) ? "void" : type == typeof(byte) ? "byte" : type == typeof(int) ? "int" : type == typeof(long) ? "long" : type == typeof(ulong) ? "ulong"
            : type == typeof(float) ? "float" : type == typeof(double) ? "double" : type == typeof(nint) ? "nint" : new StringBuilder("type ").Append(type.Name).ToString();
    }
}
