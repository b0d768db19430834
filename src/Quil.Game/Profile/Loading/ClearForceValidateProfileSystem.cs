namespace Quil.Game.Profile;

/// <summary>Withdraws the request for validation at the end of the frame in which it was made.</summary>
public sealed class ClearForceValidateProfileSystem(Contexts contexts) : ICleanupSystem
{
    public void Cleanup() => contexts.profile.forceValidateProfile = false;
}
