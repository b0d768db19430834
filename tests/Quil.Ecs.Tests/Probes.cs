namespace Quil.Ecs.Tests;

/// <summary>A reactive system that hands each weighed animal to the test.</summary>
internal sealed class Scales(FarmContext farm, Action<FarmEntity> weigh) : ReactiveSystem<FarmEntity>(farm)
{
    protected override ICollector<FarmEntity> GetTrigger(IContext<FarmEntity> context) =>
        context.CreateCollector(FarmMatcher.Weight);
    protected override bool Filter(FarmEntity entity) => entity.hasWeight;
    protected override void Execute(List<FarmEntity> entities) => entities.ForEach(weigh);
}

/// <summary>A listener of every event, which passes on what it hears.</summary>
internal sealed class Ear(Action<string, int> hear) : IFarmWeightListener, IFarmAnyWeightRemovedListener, IAnyAsleepListener
{
    public void OnWeight(FarmEntity entity, int kilos) => hear("weight", kilos);
    public void OnAnyWeightRemoved(FarmEntity entity) => hear("removed", entity.creationIndex);
    public void OnAnyAsleep(FarmEntity entity) => hear("asleep", entity.creationIndex);
}
