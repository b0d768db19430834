/*
 * Holds the values in which RewardedAdWrapper reports how a showing ended and what its loaded ad
 * would earn. Both format numbers with the invariant culture, so logged text reads the same in any
 * locale.
 */
using static System.FormattableString;

namespace Quil.Game.Services;

public enum RewardedAdResult { Rewarded, ClosedWithoutReward, DisplayFailed }

public enum EcpmPrecision { Unknown, Bid, Rate, Cpm }

/// <summary>How one showing of a rewarded ad ended.</summary>
public readonly record struct RewardedAdOutcome(RewardedAdResult Result, string? AdNetwork, float ShowDuration)
{
    public override string ToString() =>
        Invariant($"RewardedAdOutcome(Result={Result}, AdNetwork={AdNetwork ?? "<none>"}, ShowDuration={ShowDuration:0.##}s)");
}

/// <summary>What a loaded ad would earn, in US dollars a thousand showings.</summary>
public readonly record struct RewardedAdEcpm(bool HasAd, double Ecpm, EcpmPrecision Precision)
{
    /// <summary>
    /// The default value has HasAd false, an eCPM of 0 and Unknown precision, that being the enum's
    /// zero member.
    /// </summary>
    public static RewardedAdEcpm None => default;

    /// <summary>
    /// An ad loaded without a revenue figure carries 0 and Unknown, and this keeps that 0 out of
    /// comparisons.
    /// </summary>
    public bool HasComparableEcpm => HasAd && Precision != EcpmPrecision.Unknown;
    public bool IsExact => Precision == EcpmPrecision.Bid;

    public static RewardedAdEcpm Loaded(double ecpm, EcpmPrecision precision) => new(true, ecpm, precision);

    public override string ToString() =>
        HasAd ? Invariant($"RewardedAdEcpm(eCPM={Ecpm:0.####} USD, {Precision})") : "RewardedAdEcpm(<no ad>)";
}
