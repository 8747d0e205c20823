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
        for (var index = 0; ; index = (index + 1) % emissionMaterials.Count)
        {
            view.Material = emissionMaterials[index];
            yield return Wait.Seconds(switchInterval);
        }
    }
}
