namespace Quil.Game.Ecs;

/// <summary>Folds a list of conditions into one, strictly from left to right. With none it is always valid.</summary>
public sealed class SingleEntityCollectorArrayIterator(ISingleEntityCollector[]? singleCollectors)
{
    public bool Changed { get; set; }
    public bool IsValid { get; set; } = true;

    public void Execute()
    {
        if (singleCollectors is null)
            return;

        (Changed, IsValid) = (false, true);
        var condition = LogicalCondition.And;
        foreach (var collector in singleCollectors)
        {
            Changed |= collector.Changed;
            IsValid = condition == LogicalCondition.Or ? IsValid || collector.IsValid : IsValid && collector.IsValid;
            condition = collector.Condition;
            collector.MergeEntities();
        }
    }
}
