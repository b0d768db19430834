namespace Quil.Game.Presentation;

/// <summary>Scratch buffers and small helpers that presentation, physics and sight share.</summary>
public static class StaticContainer
{
    public const string TAG_COLOR = "_MainColor";
    public const string StencilOnKey = "_Stencil";
    public const int StencilOnValue = 5;
    public const float DarknessAlpha = 0.5882f;
    public const int MaxRaycastHits = 8;

    public static Contact[] Contacts => Runtime.State<Shared>().Contacts;
    public static Hit[] RaycastHits => Runtime.State<Shared>().RaycastHits;
    public static PropertyBlock SplatterStencilOn => Runtime.State<Shared>().StencilOn;

    public static Color[] CreateColorArray(int colorID, int size) => CreateColorArray(QuilConfiguration.Instance.Colors[colorID], size);

    public static Color[] CreateColorArray(Color color, int size) => [.. Enumerable.Repeat(color, size)];

    private sealed class Shared
    {
        public readonly Contact[] Contacts = new Contact[MaxRaycastHits];
        public readonly Hit[] RaycastHits = new Hit[MaxRaycastHits];
        public readonly PropertyBlock StencilOn = new();

        public Shared() => StencilOn.SetFloat(StencilOnKey, StencilOnValue);
    }
}
