namespace Kestoria.Engine.Ui;

/// <summary>What a clip can change about a rectangle.</summary>
public static class UiChannels
{
    /// <summary>Canvas units from where it rests.</summary>
    public static readonly Channel Offset = new(
        o => new Vector3(o.Require<UiRect>().Position, 0),
        (o, value) => o.Require<UiRect>().Position = value.AsVector2(),
        isOffset: true);

    public static readonly Channel Scale = new(
        o => new Vector3(o.Require<UiRect>().Scale, 1),
        (o, value) => o.Require<UiRect>().Scale = value.AsVector2());

    public static readonly Channel Angle =
        Channel.OfNumber(o => o.Require<UiRect>().Angle, (o, value) => o.Require<UiRect>().Angle = value);

    /// <summary>The object needs a <see cref="Fade"/>.</summary>
    public static readonly Channel Opacity =
        Channel.OfNumber(o => o.Require<Fade>().Opacity, (o, value) => o.Require<Fade>().Opacity = value);

    /// <summary>See <see cref="UiRect.Unfolded"/>.</summary>
    public static readonly Channel Unfolded =
        Channel.OfNumber(o => o.Require<UiRect>().Unfolded, (o, value) => o.Require<UiRect>().Unfolded = value);
}
