namespace Kestoria.Content;

public sealed partial class Model
{
    /// <summary>Flat sign-writing in capitals, centred on a point and read from the front (+z). Text that changes is a Label.</summary>
    public Model Letters(string text, Vector3 center, float height, Finish finish, float weight = 0.16f)
    {
        foreach (var stroke in SignAlphabet.Strokes(text, height))
            Ribbon(stroke, center, height * weight, finish);
        return this;
    }

    /// <summary>The same capitals bent from glass tube.</summary>
    public Model TubeLetters(string text, Vector3 center, float height, Finish finish, float weight = 0.13f)
    {
        foreach (var stroke in SignAlphabet.Strokes(text, height))
        {
            for (var i = 1; i < stroke.Length; i++)
            {
                Vector3 from = center + new Vector3(stroke[i - 1], 0), to = center + new Vector3(stroke[i], 0);
                var overhang = Vector3.Normalize(to - from) * height * weight * 0.25f;
                Rod(from - overhang, to + overhang, height * weight / 2, finish, sides: 4);
            }
        }
        return this;
    }

    void Ribbon(Vector2[] stroke, Vector3 center, float width, Finish finish)
    {
        for (var i = 1; i < stroke.Length; i++)
        {
            var along = Vector2.Normalize(stroke[i] - stroke[i - 1]) * width / 2;
            var across = new Vector2(-along.Y, along.X);
            var from = stroke[i - 1] - along * (i == 1 ? 1 : Mitre(stroke[i - 2], stroke[i - 1], stroke[i]));
            var to = stroke[i] + along * (i == stroke.Length - 1 ? 1 : Mitre(stroke[i - 1], stroke[i], stroke[i + 1]));
            Face(Vector3.UnitZ, finish, On(from - across), On(to - across), On(to + across), On(from + across));
        }

        Vector3 On(Vector2 point) => center + new Vector3(point, 0);
    }

    /// <summary>How far, in half widths, two strokes must overrun their shared corner to fill it.</summary>
    static float Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        var straightness = Vector2.Dot(Vector2.Normalize(corner - before), Vector2.Normalize(after - corner));
        return straightness < -0.1f ? 0.5f : MathF.Sqrt(MathF.Max(0, 1 - straightness) / (1 + straightness));
    }
}
