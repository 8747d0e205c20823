namespace Kestoria.Content;

/// <summary>
/// Indoors a wall or a floor is nearly always under the crosshair. Once it is painted, the label that asks for the brush comes up only
/// for a player who keeps looking at one spot.
/// </summary>
sealed class RepaintHint : UiComponent
{
    const float DwellSeconds = 1.5f;
    const float FadeSeconds = 0.5f;
    const float FullOpacity = 0.75f;

    public Fade fade = null!;

    Vector3 lastAim;
    float restedSeconds;

    protected override void OnLateUpdate()
    {
        var interaction = PlayerInteraction.instance;
        var painted = Hands.Brush is null && interaction.currentInteractingObj is PaintableSurface { itemId: >= 0 } piece ? piece : null;
        var isIdle = painted is not null;
        var aim = interaction.Owner.Position + interaction.Owner.Forward;
        restedSeconds = isIdle && Vector3.Distance(aim, lastAim) < 0.05f ? restedSeconds + Time.Delta : 0;
        if (restedSeconds == 0)
            lastAim = aim;

        fade.Opacity = isIdle ? FullOpacity * Math.Clamp((restedSeconds - DwellSeconds) / FadeSeconds, 0, 1) : 1;

        // The piece's outline comes up with the label: on its own it reads as a frame left lying on the floor.
        if (fade.Opacity == 0)
            painted?.TurnOffOutline();
    }
}
