namespace Quil.Game.Gui;

/// <summary>The root of a screen's template, which puts itself on a shared canvas at start-up.</summary>
public interface IRegisterToCanvas
{
    void RegisterToCanvas();
}

/// <summary>A part of a screen that is given the contexts at start-up, active or not.</summary>
public interface IGUIInitialize
{
    void Initialize(Contexts contexts);
}

/// <summary>A part of a screen that adds to, or takes from, the widgets which the screens share.</summary>
public interface IRequestWidgets
{
    void OnWidgetsRequested(List<SceneObject> widgets);
}

/// <summary>Marks a scene object as the place where the screens are set up.</summary>
public sealed class GUIInitializer : Behaviour;
