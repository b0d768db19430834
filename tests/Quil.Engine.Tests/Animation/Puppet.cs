namespace Quil.Engine.Tests.Animation;

/// <summary>Something for clips to animate and call.</summary>
public sealed class Puppet : Behaviour
{
    public float Size;
    public Color Color = new(1, 0, 0);

    public Vector3 Aim { get; set; }
    public List<int> Heard { get; } = [];

    /// <summary>A runtime whose template "figure" has a hip, an arm that hangs from it, and the given driver.</summary>
    public static TestRuntime Stage(string driver) => new(("templates/figure.yaml", $$"""
        Puppet:
        children:
          - { name: Hip, position: [1, 0], children: [{ name: Arm, rotation: 10 }, { name: Spark, active: false }] }
        {{driver}}
        """));

    public static Puppet Enter() => Templates.Load("figure").Clone().Get<Puppet>()!;

    public Transform Part(string name) => Transform.FindBelow(name)!;

    public void Hear(int cue) => Heard.Add(cue);
}
