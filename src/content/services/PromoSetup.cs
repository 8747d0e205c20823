namespace Kestoria.Content;

/// <summary>The poster in the lobby that leads to our diner game's page in the store.</summary>
static class PromoSetup
{
    public static void Build(WorldObject root) => Volumes.TapTarget(root.AddChild("Promotions"), Site.Reception.PosterArea, new OtherGamesPromo
    {
        showMsg = "Try Roadhouse, our diner game!",
        gameToPromote = "Roadhouse",
        url = "com.kestoria.roadhouse",
    });
}
