namespace Kestoria.Game;

/// <summary>Makes a sign or lamp blink, by giving its mesh each of some glowing materials in turn.</summary>
public sealed class LightBlinker : Component
{
    public MeshView view = null!;
    public List<Material> emissionMaterials = [];
    public float switchInterval = 1;

    protected override void OnStart()
    {
        if (emissionMaterials.Count > 0)
            Run(Blink());
    }

    IEnumerator<Wait> Blink()
    {
        // Made once, as changing one slot of a mesh makes a new list each time.
        var looks = emissionMaterials.ConvertAll<Material[]>(glow => [glow, .. view.Materials.Skip(1)]);
        for (var index = 0; ; index = (index + 1) % looks.Count)
        {
            view.Materials = looks[index];
            yield return Wait.Seconds(switchInterval);
        }
    }
}
