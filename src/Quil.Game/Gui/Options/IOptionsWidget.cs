namespace Quil.Game.Gui;

/// <summary>An element of an options panel, which is readied once and then told whenever its panel opens or closes.</summary>
public interface IOptionsWidget
{
    void Initialize(Contexts contexts) { }

    void Show() { }

    void Hide() { }
}
