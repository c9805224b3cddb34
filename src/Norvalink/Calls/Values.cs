/*
 * Creates strings, arrays and images as reference-counted objects in the handle table, and gives
 * callers their buffers and sizes. Input from outside is a pointer with a length, where null or a
 * negative length makes an empty object. The buffer getters check the object's class first: a
 * wrong or unknown handle gives pointer 0 and leaves the size slots unwritten.
 */
using Norvalink.Objects;

namespace Norvalink.Calls;

/// <summary>Reference counts and the value objects: strings, byte and int arrays, images.</summary>
internal static unsafe class Values
{
    private static LibraryState S => Library.State;

    public static nint Retain(nint handle)
    {
        S.Handles.Retain(handle);
        return handle;
    }

    /// <summary>
    /// Returns its argument unchanged, so the result does not tell whether the object still exists;
    /// after the last release the handle must not be used.
    /// </summary>
    public static nint Release(nint handle)
    {
        S.Handles.Release(handle);
        return handle;
    }

    public static int ClassOf(nint handle) => (int)(S.Handles.Get<NativeObject>(handle)?.Type ?? ClassType.None);

    /// <summary>
    /// The length counts UTF-16 units, not bytes: "abc" has length 3 and takes 6 bytes.
    /// </summary>
    public static nint NewString(nint units, int length) =>
        S.Handles.Add(new NativeString(units == 0 ? default : new ReadOnlySpan<char>((void*)units, Math.Max(0, length))));

    public static nint NewString(string text) => S.Handles.Add(new NativeString(text));

    public static nint NewBytes(nint data, int length) =>
        S.Handles.Add(new NativeByteArray(data == 0 ? default : new ReadOnlySpan<byte>((void*)data, Math.Max(0, length))));

    public static nint NewInts(nint data, int length) =>
        S.Handles.Add(new NativeIntArray(data == 0 ? default : new ReadOnlySpan<int>((void*)data, Math.Max(0, length))));

    /// <summary>
    /// An unknown handle becomes the default tuple, whose pointer is 0, and Buffer then skips the
    /// length.
    /// </summary>
    public static nint StringBuffer(nint handle, int* length) => Buffer(S.Handles.Get<NativeString>(handle) is { } s ? (s.Buffer, s.Length) : default, length);

    public static nint BytesBuffer(nint handle, int* length) => Buffer(S.Handles.Get<NativeByteArray>(handle) is { } b ? (b.Buffer, b.Length) : default, length);

    public static nint IntsBuffer(nint handle, int* length) => Buffer(S.Handles.Get<NativeIntArray>(handle) is { } a ? (a.Buffer, a.Length) : default, length);

    public static nint ImageData(nint handle, int* width, int* height)
    {
        // Width and height are written only for a real image, so the returned pointer has to be
        // tested first.
        if (S.Handles.Get<NativeImage>(handle) is not { } image)
        {
            return 0;
        }

        Write(width, image.Width);
        Write(height, image.Height);
        return image.Pixels;
    }

    /// <summary>An image whose pixels the library copies; it owns them from then on.</summary>
    public static nint NewImage(int width, int height, ReadOnlySpan<int> rgba) =>
        S.Handles.Add(new NativeImage(S.Handles, width, height, S.Handles.Add(new NativeIntArray(rgba))));

    /// <summary>
    /// Null stands for 0, an unknown handle or an object that is not a string.
    /// </summary>
    public static string? Text(nint stringObject) => S.Handles.Get<NativeString>(stringObject)?.Text;

    private static nint Buffer((nint Pointer, int Length) buffer, int* length)
    {
        if (buffer.Pointer != 0)
        {
            Write(length, buffer.Length);
        }

        return buffer.Pointer;
    }

    private static void Write(int* target, int value)
    {
        if (target != null)
        {
            *target = value;
        }
    }
}
