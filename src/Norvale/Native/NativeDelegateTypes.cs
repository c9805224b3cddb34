// The callback types the service library is handed at set-up. The library is a managed assembly called through
// function pointers, so each callback crosses as a managed function pointer; C# names such a type only by an alias,
// and a delegate type in its place would have to cross as an unmanaged pointer, which the library does not call.
global using unsafe DebugDelegate = delegate*<int, nint, void>;
global using unsafe DelegateTypeV = delegate*<int, void>;
global using unsafe DelegateTypeB = delegate*<int, int, void>;
global using unsafe DelegateTypeI = delegate*<int, int, void>;
global using unsafe DelegateTypeP = delegate*<int, nint, void>;
global using unsafe DelegateTypeII = delegate*<int, int, int, void>;
global using unsafe DelegateTypeIP = delegate*<int, int, nint, void>;
global using unsafe DelegateTypeLL = delegate*<int, long, long, void>;
global using unsafe DelegateTypePB = delegate*<int, nint, int, void>;
global using unsafe DelegateTypePI = delegate*<int, nint, int, void>;
global using unsafe DelegateTypePL = delegate*<int, nint, long, void>;
global using unsafe DelegateTypePP = delegate*<int, nint, nint, void>;
global using unsafe DelegateTypeIPI = delegate*<int, int, nint, int, void>;
global using unsafe DelegateTypePLL = delegate*<int, nint, long, long, void>;
global using unsafe DelegateTypePPP = delegate*<int, nint, nint, nint, void>;
