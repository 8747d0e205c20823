namespace Kestoria.Engine.Ui;

/// <summary>A region of a picture, in texture coordinates.</summary>
readonly record struct Sprite(Picture Picture, UiBox Uv)
{
    public static Sprite Whole(Picture picture) => new(picture, new UiBox(Vector2.Zero, Vector2.One));

    public Vector2 UvAt(Vector2 share) => Uv.Min + Uv.Size * share;

    /// <summary>A part of it, given in shares of its size.</summary>
    public Sprite Part(UiBox shares) => this with { Uv = new UiBox(UvAt(shares.Min), UvAt(shares.Max)) };
}
