namespace Quil.Game.Gui;

/// <summary>The small health bar over an enemy, which stays upright whatever the enemy does.</summary>
public sealed class HPBarBehaviour : Behaviour, IDontConvertSpriteRenderes
{
    private const float FullWidth = 0.97f;

    public SpriteRenderer Fill = null!;

    public void SetColor(Color color) => Fill.Color = color;

    public void SetHPPercentage(float percentage) =>
        Fill.Transform.LocalScale = Fill.Transform.LocalScale with { X = percentage * FullWidth };

    protected override void OnUpdate() => Transform.Rotation = Quaternion.Identity;
}
