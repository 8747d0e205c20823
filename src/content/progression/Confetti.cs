namespace Kestoria.Content;

/// <summary>Paper fired from both lower corners of the screen each time this is shown. It hides itself when all has fallen.</summary>
sealed class Confetti : Component
{
    const int PieceCount = 90;
    const float Seconds = 3.2f;
    const float FadeSeconds = 0.6f;

    /// <summary>How quickly the air stops a piece, and the share of the screen that it then sinks in a second.</summary>
    const float Drag = 2.6f, Sinking = 0.2f;

    static readonly Color[] Colors = [Palette.SunYellow, Palette.NeonPink, Palette.Teal, Palette.Coral, Palette.Sky, Palette.Cream];

    readonly List<Piece> pieces = [];
    Fade fade = null!;
    float age;

    public static WorldObject Build(UiComponent parent)
    {
        var layer = parent.Layer("Confetti").Hidden().Sounding(Sounds.Confetti);
        var confetti = layer.Owner.Add(new Confetti { fade = layer.Fade() });

        // Its own dice, so that decoration does not change what the game rolls.
        var dice = new Random(1);
        float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        for (var i = 0; i < PieceCount; i++)
        {
            var (corner, inwards) = i % 2 == 0 ? (Anchor.BottomLeft, 1) : (Anchor.BottomRight, -1);
            var paper = layer.Area("Piece").At(corner, pivot: Anchor.Center).Sized(Between(10, 16), 8);
            paper.OnPlate(Colors[i / 2 % Colors.Length], 1);
            var reach = new Vector2(inwards * Between(0.04f, 0.55f), -Between(0.55f, 1.2f));
            confetti.pieces.Add(new Piece(paper, corner, reach, Spin: Between(-400, 400), Flutter: Between(5, 11)));
        }

        return layer.Owner;
    }

    protected override void OnEnable() => age = 0;

    protected override void OnLateUpdate()
    {
        age += Time.RealDelta;
        var flown = 1 - MathF.Exp(-Drag * age);
        foreach (var (paper, corner, reach, spin, flutter) in pieces)
        {
            paper.AnchorMin = paper.AnchorMax = corner + reach * flown + Vector2.UnitY * Sinking * age;
            paper.Angle = spin * age;
            paper.Scale = new Vector2(1, MathF.Abs(MathF.Cos(flutter * age)));
        }

        fade.Opacity = Maths.Clamp01((Seconds - age) / FadeSeconds);
        Owner.Active = age < Seconds;
    }

    /// <param name="Reach">How far the shot carries it, in shares of the screen.</param>
    readonly record struct Piece(UiRect Paper, Vector2 Corner, Vector2 Reach, float Spin, float Flutter);
}
