/*
 * Connects a bar to its entity. Listen, called from Setup, registers the bar for colour, death and
 * damage zone events, switches on the collectors, and applies the entity's current values. Health
 * events then set targetHealth, towards which OnUpdate eases the bar. OnCleanup switches the
 * collectors off and drops the entity, while the collectors themselves are kept for the next
 * binding.
 */
namespace Quil.Game.Gui;

public sealed partial class MiddleHealthBarGUI
    : IDeadListener, IClosestDamageZoneListener, IClosestDamageZoneRemovedListener, IAnyColorIndexListener
{
    private GameEntity? source;
    private ProfileEntity? colorListenerEntity;
    private ISafeCollector<GameEntity> healths = null!, maxHealths = null!, failedAttacks = null!;
    /// <summary>
    /// Null until the first Listen, which is why StopRunning allows for null.
    /// </summary>
    private ISafeCollector[]? collectors;

    public void OnDead(GameEntity entity)
    {
        // With the collectors off, a later health change can't replace the target of zero, and the
        // bar drains to empty.
        StopRunning();
        targetHealth = 0;
        Draw();
    }

    public void OnClosestDamageZone(GameEntity entity, float distance) => CheckDanger();

    public void OnClosestDamageZoneRemoved(GameEntity entity) => CheckDanger();

    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex) =>
        playerColor = QuilConfiguration.Instance.PlayerColors[colorIndex];

    public void StopRunning()
    {
        foreach (var collector in collectors ?? [])
            collector.Deactivate();
    }

    public void OnCleanup()
    {
        StopRunning();
        ReleasePlayerColorChanged();
        source = null;
    }

    public void ReleasePlayerColorChanged()
    {
        colorListenerEntity?.Destroy();
        colorListenerEntity = null;
    }

    private void Listen(Contexts contexts)
    {
        // Ends the previous binding's colour listener, so a bar set up again holds a single one.
        ReleasePlayerColorChanged();
        colorListenerEntity = contexts.profile.CreateEntity();
        colorListenerEntity.AddAnyColorIndexListener(this);
        // The listener reports later changes; the colour already chosen has to be fetched here.
        if (PlayerColorTint.ChosenIndex is { } index)
            OnAnyColorIndex(colorListenerEntity, index);

        // A bar is bound again on every map, so its collectors are made once and only switched on and off.
        collectors ??= CreateCollectors(contexts.game, contexts.host);
        foreach (var collector in collectors)
            collector.Activate();
        // The loop above switches on all the collectors, so the one for failed attacks is switched
        // off again for bars without the warning.
        if (!Configuration.RequiresLowHealthWarning)
            failedAttacks.Deactivate();

        source = Configuration.Entity;
        source?.AddDeadListener(this);
        source?.AddClosestDamageZoneListener(this);
        source?.AddClosestDamageZoneRemovedListener(this);
        // The maximum goes first, because ApplyHealth checks for danger against it: a shown health
        // of 15 is under a tenth of 200 but not of 100.
        ApplyMaxHealth();
        ApplyHealth();
    }

    /// <summary>
    /// Building the array also fills the three collector fields, which the handlers read to see
    /// which entities changed.
    /// </summary>
    private ISafeCollector[] CreateCollectors(GameContext game, HostContext host) =>
    [
        game.CreateAndRegisterTriggerCollector(host, GameMatcher.ScreenPosition, OnScreenPositionChanged),
        healths = game.CreateAndRegisterSafeCollector(host, GameMatcher.Health, OnHealthsChanged),
        maxHealths = game.CreateAndRegisterSafeCollector(host, GameMatcher.MaxHealth, OnMaxHealthsChanged),
        failedAttacks = game.CreateAndRegisterSafeCollector(host, GameMatcher.LastFailedAttackAttemptTime, OnFailedAttackAttempt),
    ];

    private void OnHealthsChanged()
    {
        // The collector gathers health changes across the whole game context, so those of other
        // entities are filtered out here.
        if (healths.SafeEntities.Contains(source!))
            ApplyHealth();
    }

    private void OnMaxHealthsChanged()
    {
        if (maxHealths.SafeEntities.Contains(source!))
            ApplyMaxHealth();
    }

    private void OnFailedAttackAttempt()
    {
        foreach (var entity in failedAttacks.SafeEntities)
        {
            // The component may have been removed between the event and this handler.
            if (entity.hasLastFailedAttackAttemptTime)
                warning.Raise(entity.lastFailedAttackAttemptTime.ScaledTime);
        }
    }

    private void ApplyMaxHealth()
    {
        if (source is not { hasMaxHealth: true })
            return;
        OnMaxHealthChanged(source.maxHealth.MaxHealth);
        Draw();
    }

    private void ApplyHealth()
    {
        if (source is not { hasHealth: true })
            return;
        // Sets the target and not the shown health, so the bar glides to the new value.
        targetHealth = source.health.Health;
        CheckDanger();
        Draw();
    }
}
