/*
 * Manages the lifetime and contents of the basic objects whose handles cross to native code. A
 * caller creates a string or array from a pointer and a length, reads it back through a buffer
 * getter, and balances retain with release.
 */
using Norvalink.Calls;

namespace Norvalink;

/// <summary>Reference counts, strings, byte and int arrays, images.</summary>
public static unsafe partial class Exports
{
    public static nint krObject_retain(nint ptr) { lock (Gate) return Values.Retain(ptr); }

    public static nint krObject_release(nint ptr) { lock (Gate) return Values.Release(ptr); }

    /// <summary>
    /// Lets a caller that holds a bare handle find out its kind before it picks a typed export.
    /// </summary>
    public static int krObject_getClassType(nint ptr) { lock (Gate) return Values.ClassOf(ptr); }

    public static nint krString_createR(nint value, int length) { lock (Gate) return Values.NewString(value, length); }

    /// <summary>
    /// The buffer's size goes out through length, as in the array getters; images report width and
    /// height instead.
    /// </summary>
    public static nint krString_getBuffer(nint ptr, int* length) { lock (Gate) return Values.StringBuffer(ptr, length); }

    public static nint krByteArray_createWithDataR(nint value, int length) { lock (Gate) return Values.NewBytes(value, length); }

    public static nint krByteArray_getBuffer(nint ptr, int* length) { lock (Gate) return Values.BytesBuffer(ptr, length); }

    public static nint krIntArray_createWithDataR(nint value, int length) { lock (Gate) return Values.NewInts(value, length); }

    public static nint krIntArray_getBuffer(nint ptr, int* length) { lock (Gate) return Values.IntsBuffer(ptr, length); }

    public static nint krImage_getData(nint obj, int* width, int* height) { lock (Gate) return Values.ImageData(obj, width, height); }
}
