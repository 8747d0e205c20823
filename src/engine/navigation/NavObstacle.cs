namespace Kestoria.Engine;

/// <summary>While it runs, agents walk around the box where it stood when it was switched on.</summary>
public sealed class NavObstacle : Component
{
    NavBox cut;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnEnable() => Navigation.Current.Add(cut = NavBox.On(Owner, Center, Size));

    protected override void OnDisable() => Navigation.Current.Remove(cut);
}
