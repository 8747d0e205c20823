namespace Kestoria.Content;

/// <summary>Lets the menu's camera float slowly about its viewpoint.</summary>
sealed class DriftingView : Component
{
    public Viewpoint view;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        var seconds = (float)Time.RealNow;
        Owner.Position = view.Eye + new Vector3(1.2f * MathF.Sin(seconds * 0.11f), 0.25f * MathF.Sin(seconds * 0.17f), 0);
        Owner.LookAt(view.Target);
    }
}
