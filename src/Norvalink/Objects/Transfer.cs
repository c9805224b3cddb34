namespace Norvalink.Objects;

/// <summary>
/// A file transfer or remote call. With no server to reach, only user files work, against the data
/// folder; everything else is done at once and failed.
/// </summary>
internal sealed class Transfer(ClassType type) : NativeObject
{
    public override ClassType Type => type;

    public bool Started { get; set; }

    public bool Failed { get; set; } = true;

    /// <summary>The received bytes' array handle, held by the transfer; zero when nothing came.</summary>
    public nint Data { get; set; }

    public Action<Transfer>? Run { get; init; }

    public Action<Transfer>? OnFree { get; init; }

    public override void Free() => OnFree?.Invoke(this);
}
