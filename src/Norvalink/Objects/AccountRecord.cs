namespace Norvalink.Objects;

/// <summary>One account as the cloud service describes it; the library owns it.</summary>
internal sealed class AccountRecord : NativeObject
{
    public override ClassType Type => ClassType.CloudAccountInfo;

    public string? UserID { get; set; }

    public string? UserName { get; set; }

    public string? UserSocialID { get; set; }

    /// <summary>The summary blob's handle, held by the record; zero when there is none.</summary>
    public nint SummaryStatus { get; set; }
}
