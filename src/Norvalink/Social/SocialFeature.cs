namespace Norvalink.Social;

/// <summary>The features a platform service may offer.</summary>
internal enum SocialFeature
{
    Scores,
    Friends,
    Posting,
    Challenge,
}
