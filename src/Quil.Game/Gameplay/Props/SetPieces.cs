namespace Quil.Game.Gameplay;

/// <summary>A set piece that plays its default clip when triggered, which earns an achievement.</summary>
public abstract class TriggeredPropViewBehaviour(int group, int achievement) : ViewBehaviour, ITriggerable
{
    public void OnTrigger()
    {
        GetInChildren<ClipPlayer>()!.Play();
        Contexts.sharedInstance.game.CreateEntity().AddGiveAchievement(group, achievement);
    }
}

/// <summary>The wreck that slides into the swamp.</summary>
public sealed class CarWreckViewBehaviour() : TriggeredPropViewBehaviour(group: 17, achievement: 22);

/// <summary>The cart that is let loose in the mine.</summary>
public sealed class MineCartViewBehaviour() : TriggeredPropViewBehaviour(group: 5, achievement: 6);

/// <summary>The pipes that burst in the sewer.</summary>
public sealed class PipesGroupViewBehaviour() : TriggeredPropViewBehaviour(group: 6, achievement: 7);

/// <summary>A hazard that earns an achievement when the player runs into it.</summary>
public abstract class TouchedPropViewBehaviour(int group, int achievement) : ViewBehaviour, IContactListener
{
    private const string PlayerName = "Player";

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Name == PlayerName)
            Contexts.sharedInstance.game.CreateEntity().AddGiveAchievement(group, achievement);
    }

    public void OnTriggerBegin(Contact contact) => OnContactBegin(contact);
}

/// <summary>The train.</summary>
public sealed class TrainViewBehaviour() : TouchedPropViewBehaviour(group: 13, achievement: 14)
{
    public override void OnLink() => Entity.isTrain = true;
}

/// <summary>A bolt of lightning.</summary>
public sealed class LightningViewBehaviour() : TouchedPropViewBehaviour(group: 16, achievement: 21);

/// <summary>The corn mill's press.</summary>
public sealed class CornViewBehaviour() : TouchedPropViewBehaviour(group: 15, achievement: 20)
{
    public override void OnLink() => SceneObject.Layer = GameLayers.ENEMY_LAYER;
}
