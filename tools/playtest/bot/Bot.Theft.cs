namespace Kestoria.Playtest;

// Thieves: the broom, the money they drop, and the two offers of a robbery.
public sealed partial class Bot
{
    /// <summary>Close enough to swing at a thief's chest: well inside the reach, which a running thief soon leaves.</summary>
    const float SwingingDistance = 2.4f;

    public static IReadOnlyList<Theifcontroller> Thieves => TheifManager.instance.totalThiefsSpawned;

    /// <summary>Runs the thief down and swings the broom at it until it falls or is gone.</summary>
    /// <param name="onSight">Called once, when the crosshair is first on the thief, before the first swing.</param>
    public void KnockDown(Theifcontroller thief, Action? onSight = null, float withinSeconds = 90)
    {
        ClearTheWay();
        try
        {
            for (var deadline = play.Seconds + withinSeconds; thief.Exists() && !thief.isDead; play.Step())
            {
                if (play.Seconds > deadline)
                    throw play.Failure($"Could not knock down {thief}");
                ClearTheWay();
                var chest = thief.Owner.Position + Vector3.UnitY * 1.2f;
                if ((thief.Owner.Position - Feet).Flat().Length() > SwingingDistance)
                {
                    Stride(thief.Owner.Position);
                    continue;
                }

                Input.Feed.Release(Key.W);
                TurnTowards(chest - Eye);
                if (PlayerInteraction.instance.currentInteractingObj != thief)
                    continue;
                onSight?.Invoke();
                onSight = null;
                Press(Key.MouseLeft);
            }
        }
        finally
        {
            Input.Feed.Release(Key.W);
        }
    }

    /// <summary>Walks into the cash that a thief dropped.</summary>
    public void PickUp(StolenMoney money)
    {
        WalkTo(money.Owner.Position with { Y = Feet.Y }, within: 0.5f);
        play.Until(() => !money.Exists(), 5, "the money is picked up");
    }

    /// <summary>Presses the key of a HUD offer until its ad shows, and sits through the ad.</summary>
    public void WatchAdFor(WorldObject offer, Key key)
    {
        ClearTheWay();
        for (var deadline = play.Seconds + 12; play.App.Local.AdStage.Showing is null; play.Wait(0.5f))
        {
            play.Expect(play.Seconds < deadline && offer.ActiveInWorld, $"{offer} shows an ad");
            Press(key);
        }
        play.Wait(AdStage.RewardSeconds + 1);
        CloseAd();
        play.Wait(0.5f);
    }
}
