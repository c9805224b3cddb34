/*
 * Checks the contract between managed wrappers and the native objects behind them: when two are
 * equal, what they read back, and who gives memory and references back. Ownership is the thread
 * through most tests: a wrapper made from a value, or with true, releases its reference, and one
 * made with false leaves it alone. The library's LiveCount and OutstandingCount are the evidence,
 * so those tests start a FrameworkRun first. The reference test needs a real garbage collection,
 * and its wrappers are therefore made in a separate method.
 */
using System.Runtime.CompilerServices;
using Norvale.Core.Types;
using Norvale.Native;

namespace Norvale.Tests;

/// <summary>Wrappers of native objects: identity, text forms, ownership and the value copies.</summary>
public sealed class ObjectModelTests
{
    [Fact]
    public void Wrappers_of_one_handle_are_equal_whatever_their_class()
    {
        using var run = new FrameworkRun();
        // Three wrappers share this handle, but only this one owns it, so it is released once.
        var text = new KRString("kick");
        var bytes = new KRByteArray(text.Ptr, false);
        var plain = new BaseObject(text.Ptr);

        Assert.True(text.Equals(bytes));
        Assert.Equal(text.GetHashCode(), bytes.GetHashCode());
        // Equality is not symmetric: a BaseObject accepts any wrapper of the same handle, while a
        // KRString does not accept a plain BaseObject.
        Assert.True(plain.Equals(text));
        Assert.False(text.Equals(plain));
        // A wrapper over a null handle counts as equal to null.
        Assert.True(new KRString(0, false).Equals(null));
        Assert.False(text.Equals(null));
        Assert.Equal("Norvale.Core.Types.KRString<0000000000000000>", new KRString(0, false).ToString());
        // A null wrapper cannot be turned into a handle, unlike a null NativeUTF8String, which
        // converts to 0.
        Assert.Throws<NullReferenceException>(() => (nint)(KRObject)null!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Try scored")]
    [InlineData("Été, ça va — 名前")]
    public void Texts_and_arrays_come_back_as_put(string value)
    {
        using var run = new FrameworkRun();
        Assert.Equal(value, new KRString(value).Value);
        var utf8 = System.Text.Encoding.UTF8.GetBytes(value);
        Assert.Equal(utf8, new KRByteArray(utf8).Value);
        // Makes negative values too large for 16 bits: the T of "Try", 84, becomes -84,000.
        var ints = utf8.Select(b => b * -1000).ToArray();
        Assert.Equal(ints, new KRIntArray(ints).Value);
        // A null handle reads as null, not as an empty array.
        Assert.Null(new KRByteArray(0, true).Value);
    }

    [Fact]
    public void An_owned_wrapper_gives_its_reference_back_once_and_a_borrowed_one_never()
    {
        using var run = new FrameworkRun();
        var handles = FrameworkRun.Library.Handles;
        int before = handles.LiveCount;
        var borrowed = MakeOwnedAndBorrowed();
        FrameworkRun.CollectGarbage();
        // The dropped text is gone. The kept one lost its owner's reference to the collection but
        // still has the retained one, hence one more than before.
        Assert.Equal(before + 1, handles.LiveCount);

        // Holds the borrowed wrapper until here, so the count above is taken while it is still
        // alive. The retained reference is then given back by hand.
        GC.KeepAlive(borrowed);
        Native.Types.KRObject.krObject_release(borrowed.Ptr);
        Assert.Equal(before, handles.LiveCount);
    }

    [Fact]
    public void UTF8_holders_free_their_copy_once()
    {
        // Null text needs no buffer and gives pointer 0, while an empty text gets a real one that
        // holds just the terminator.
        using var nothing = new NativeUTF8String(null);
        Assert.Equal(0, (nint)nothing);
        Assert.Equal(0, (nint)(NativeUTF8String?)null);

        var empty = new NativeUTF8String("");
        Assert.NotEqual(0, empty.NativePtr);
        Assert.Equal("", PluginHelpers.MarshalFromUTF8Bytes(empty.NativePtr));
        empty.Dispose();
        // The first call cleared the pointer, so the second has nothing to free.
        empty.Dispose();
        Assert.Equal(0, empty.NativePtr);

        using var accented = new NativeUTF8String("é");
        unsafe
        {
            // é takes two bytes in UTF-8, C3 A9, and the zero after them ends the text.
            var bytes = (byte*)accented.NativePtr;
            Assert.Equal((0xC3, 0xA9, 0), (bytes[0], bytes[1], bytes[2]));
        }
    }

    [Fact]
    public void Texts_the_library_hands_over_are_freed_once_and_a_double_free_is_refused()
    {
        using var run = new FrameworkRun();
        var buffers = FrameworkRun.Library.Buffers;
        var blob = new KRKeyedDataBlob();
        blob.PutItem("name", "Wing");
        // Both texts arrive in buffers the library allocated. The reader frees them after
        // conversion, so none is outstanding.
        Assert.Equal("Wing", blob.GetItem("name", (string?)null));
        Assert.Equal("name", blob.GetKeyFromIndex(0));
        Assert.Equal(0, buffers.OutstandingCount);

        // Called directly, the export leaves its buffer to the caller, who must free it. The
        // second free is refused and logged.
        var given = Native.Types.KRKeyedDataBlob.krKeyedDataBlob_getKeyFromIndexR(blob, 0);
        PluginHelpers.FreeNativeObjectArray(given);
        PluginHelpers.FreeNativeObjectArray(given);
        Assert.Contains(run.LogLines, line => line.Text.Contains("freed already", StringComparison.Ordinal));
        Assert.Null(NativeUTF8String.ConvertFromNativeUTF8(0, true));
    }

    [Fact]
    public void An_image_becomes_a_picture_of_its_pixels_and_one_without_pixels_none()
    {
        using var run = new FrameworkRun();
        // Built from bytes in memory order, red first and alpha last, so the value fits the
        // machine's byte order.
        int red = BitConverter.ToInt32([255, 0, 0, 255]);
        var image = new KRImage(Norvalink.Calls.Values.NewImage(2, 1, [red, 0]), true);
        var sprite = image.CreateSprite()!;
        Assert.Equal((2, 1), (sprite.Width, sprite.Height));
        Assert.Equal([255, 0, 0, 255, 0, 0, 0, 0], sprite.Pixels!);
        // A null image gives no picture instead of an error.
        Assert.Null(new KRImage(0, false).CreateSprite());
    }

    /// <summary>
    /// Must not be inlined: its locals would then live in the test's own frame and could keep the
    /// wrappers from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static KRString MakeOwnedAndBorrowed()
    {
        _ = new KRString("owned, then dropped");
        var kept = new KRString("kept by the library");
        // Adds the reference that keeps the text alive once its owning wrapper is collected. The
        // test releases it at the end.
        Native.Types.KRObject.krObject_retain(kept.Ptr);
        return new KRString(kept.Ptr, false);
    }
}
