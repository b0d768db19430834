namespace Quil.Game.Gameplay;

/// <summary>Lets a view follow the player's colour.</summary>
public static class PlayerColorListening
{
    /// <summary>Tells the listener the colour now and at each change, until the entity that it gives is destroyed.</summary>
    public static ProfileEntity ListenToColor(this ProfileContext profile, IAnyColorIndexListener listener)
    {
        var holder = profile.CreateEntity();
        holder.AddAnyColorIndexListener(listener);
        listener.OnAnyColorIndex(holder, PlayerColorTint.ChosenIndex ?? Constants.DEFAULT_COLOR_INDEX);
        return holder;
    }
}

/// <summary>Keeps something in the player's colour for as long as it is enabled.</summary>
public abstract class PlayerColorReceiver : Behaviour, IAnyColorIndexListener
{
    // Kept while switched off, so that a pooled object coming and going in play makes no profile entity each time.
    private ProfileEntity? profileEntity;

    public abstract void OnAnyColorIndex(ProfileEntity entity, int colorIndex);

    void IAnyColorIndexListener.OnAnyColorIndex(ProfileEntity entity, int colorIndex)
    {
        if (IsRunning)
            OnAnyColorIndex(entity, colorIndex);
    }

    // Until the profile holds a colour, what was authored shows.
    protected override void OnEnabled()
    {
        if (!IsListening)
        {
            profileEntity = Contexts.sharedInstance.profile.CreateEntity();
            profileEntity.AddAnyColorIndexListener(this);
        }
        if (PlayerColorTint.ChosenIndex is { } colorIndex)
            OnAnyColorIndex(profileEntity!, colorIndex);
    }

    protected override void OnDestroyed()
    {
        if (IsListening)
            profileEntity!.Destroy();
        profileEntity = null;
    }

    // The profile may have been cleared meanwhile, and its entity handed out again for something else.
    private bool IsListening => profileEntity is { isEnabled: true, hasAnyColorIndexListener: true } held
        && held.anyColorIndexListener.value.Contains(this);
}

/// <summary>Colours the material of a mesh or trail; that of its own object unless another is named.</summary>
public sealed class PlayerColorMeshReceiver : PlayerColorReceiver
{
    public Renderer? meshRenderer;

    public override void OnAnyColorIndex(ProfileEntity entity, int colorIndex) =>
        QuilConfiguration.Instance.ChangeMaterialWithColor(meshRenderer ?? Get<Renderer>()!, colorIndex);
}

/// <summary>Gives its object's sprite the player's colour, as it stands in the palette.</summary>
public sealed class PlayerColorSpriteReceiver : PlayerColorReceiver, IDontConvertSpriteRenderes
{
    public override void OnAnyColorIndex(ProfileEntity entity, int colorIndex) =>
        Get<SpriteRenderer>()!.Color = QuilConfiguration.Instance.PlayerColors[colorIndex];
}

/// <summary>Colours its object's particles, and starts them afresh so that none of the old colour linger.</summary>
public sealed class PlayerColorParticleReceiver : PlayerColorReceiver
{
    public override void OnAnyColorIndex(ProfileEntity entity, int colorIndex)
    {
        var particles = Get<ParticleEmitter>()!;
        particles.Color = QuilConfiguration.Instance.PlayerColors[colorIndex];
        particles.Stop();
        particles.Clear();
        particles.Play();
    }
}
