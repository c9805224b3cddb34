namespace Norvale.Core.Cloud;

public static partial class CloudServices
{
    /// <summary>The server choices; the library knows what lies behind each.</summary>
    public enum CloudServicesUrl
    {
        Live = 0,
        AlternativeLive = 1,
        Stage = 2,
        AlternativeStage = 3,
        Debug = 4,
        AlternativeDebug = 5,
    }
}
