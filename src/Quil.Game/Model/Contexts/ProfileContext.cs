namespace Quil.Game.Model;

public sealed partial class ProfileContext
{
    /// <summary>The factor by which dangers are eased after deaths.</summary>
    public float BalanceModifier =>
        GetGroup(ProfileMatcher.Balancer).GetSingleEntity()?.balancer.Balance
        ?? throw new InvalidOperationException("The profile has no balance until it has been validated.");
}
