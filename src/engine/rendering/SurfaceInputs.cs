namespace Kestoria.Engine;

/// <summary>
/// Named inputs of the surface shader that one material alone carries, and that may change every frame without the mesh being
/// merged again. A material that has them is drawn by itself, so each thing that needs its own gets its own material.
/// </summary>
/// <remarks>
/// The renderer reads these names. <see cref="DirtMask"/>: where its green is above 0 the surface is dirty, to the degree of the
/// green, and black is clean; it is read at the same texture coordinates as the material's texture. <see cref="ShowDirt"/> at 1
/// makes the dirt light up as far as <see cref="DirtShowing"/> says. <see cref="Shine"/> at 1 makes the whole surface glow as far
/// as <see cref="Shining"/> says. <see cref="EmissionMap"/> adds its colour as light of the surface's own.
/// </remarks>
public sealed class SurfaceInputs
{
    public const string DirtMask = "_DirtMask";
    public const string ShowDirt = "_showDustRemains";
    public const string DirtShowing = "_dustRemainTime";
    public const string Shine = "_onDustComplete";
    public const string Shining = "_onDustCompleteTimer";
    public const string EmissionMap = "_EmissionMap";

    readonly Dictionary<string, Picture?> textures = [];
    readonly Dictionary<string, float> floats = [];

    public IReadOnlyDictionary<string, Picture?> Textures => textures;

    public IReadOnlyDictionary<string, float> Floats => floats;

    public Picture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Picture? picture) => textures[name] = picture;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;
}
