namespace Quil.Game.Gui;

/// <summary>Starts the lesson on attacking.</summary>
public sealed class AttackTutorialSystem(Contexts contexts)
    : TutorialStarterSystem(contexts, MetaMatcher.AttackTutorial, TutorialTypeEnum.Attack)
{
    protected override Tutorial CreateTutorial(MetaEntity entity) => new AttackTutorial(Contexts, entity);
}

/// <summary>Starts the lesson on flying.</summary>
public sealed class MoveTutorialSystem(Contexts contexts)
    : TutorialStarterSystem(contexts, MetaMatcher.MoveTutorial, TutorialTypeEnum.Move)
{
    protected override Tutorial CreateTutorial(MetaEntity entity) => new MoveTutorial(Contexts, entity);
}

/// <summary>Starts the lesson on eating.</summary>
public sealed class EatTutorialSystem(Contexts contexts)
    : TutorialStarterSystem(contexts, MetaMatcher.FoodTutorial, TutorialTypeEnum.Eat)
{
    protected override Tutorial CreateTutorial(MetaEntity entity) => new EatTutorial(Contexts, entity);
}

/// <summary>Starts the lesson on keeping clear of danger.</summary>
public sealed class DeathTutorialSystem(Contexts contexts)
    : TutorialStarterSystem(contexts, MetaMatcher.AvoidanceTutorial, TutorialTypeEnum.Avoidance)
{
    protected override Tutorial CreateTutorial(MetaEntity entity) => new AvoidanceTutorial(Contexts, entity);
}

/// <summary>Starts the lesson on drones.</summary>
public sealed class DroneTutorialSystem(Contexts contexts)
    : TutorialStarterSystem(contexts, MetaMatcher.DroneTutorial, TutorialTypeEnum.Drone)
{
    protected override Tutorial CreateTutorial(MetaEntity entity) => new DroneTutorial(Contexts, entity);
}

/// <summary>Starts the lesson on the soldier's body.</summary>
public sealed class AlienTutorialSystem(Contexts contexts)
    : TutorialStarterSystem(contexts, MetaMatcher.AlienTutorial, TutorialTypeEnum.Alien)
{
    protected override Tutorial CreateTutorial(MetaEntity entity) => new AlienTutorial(Contexts, entity);
}
