namespace Kestoria.Playtest;

// Buying, clearing, draining, painting, fitting out and filling the pool.
public sealed partial class Bot
{
    public static PoolManager Pool => PoolManager.instance;

    /// <summary>Pays at the board beside the pool's gate, and walks in once its boards are down.</summary>
    public void BuyPool()
    {
        EmptyHands();
        Use(Pool.Owner.GetInChildren<PoolUnlockCollider>()!.Owner);
        play.Expect(Pool.poolStatus >= PoolManager.PoolStatus.NotReady, "the pool is bought");
        EnterPool();
    }

    public void EnterPool()
    {
        if (Pool.isAroundPool)
            return;
        WalkTo(new(Site.Pool.Gate.Center.X, 0, Site.Pool.Yard.Min.Z + 2.5f));
        play.Expect(Pool.isAroundPool, "the player is in the pool's yard");
    }

    /// <summary>Bins the pool's trash and mops its dust.</summary>
    public void CleanPool()
    {
        EnterPool();
        ClearLitter(Pool.poolProperties.poolTrashContainer);
        ClearLitter(Pool.poolProperties.poolDustContainer);
        play.Expect(Pool.poolSaveableData.mopTrashCounter == Pool.fitOut.dust.Total, "the pool is clean");
    }

    /// <summary>Taps one of the pumps and waits while any water that it moves settles.</summary>
    public void UsePoolPump(bool fill)
    {
        EmptyHands();
        EnterPool();
        var pump = (fill ? Pool.poolProperties.waterFillPump : Pool.poolProperties.waterOutPump).Owner;

        // An earlier message's hide still fires over a newer one, so the pump's answer is only read whole once that one has gone.
        Approach(pump);
        play.Until(() => !UIController.instance.toast.Owner.Active, 4, "the last message has gone");
        Use(pump);
        play.Step();
        play.Until(() => !Pool.IsWaterMoving, PoolManager.WaterSeconds + 1, "the water settles");
    }

    /// <summary>Brings the paint in its box into the yard and paints every tile below the object with it.</summary>
    public void PaintPool(ItemData paint, WorldObject tiles)
    {
        PickUpBoxOf(paint);
        EnterPool();
        OpenHeldBox();
        PaintAll(tiles);
    }

    /// <summary>Orders the paints, paints the basin and then the deck, from the deck.</summary>
    public void PaintPoolTiles()
    {
        var props = Pool.poolProperties;
        foreach (var (kind, tiles) in (ReadOnlySpan<(int, WorldObject)>)[(PoolManager.InnerPaints, props.innerTilesParent), (PoolManager.OuterPaints, props.outerTilesParent)])
        {
            var paint = GameManager.instance.GetItem(CategoryName.Pool, kind, 0)!;
            var surface = Pool.fitOut.Surface(kind);
            var cans = (int)MathF.Ceiling((surface.Total - surface.PaintCount) / (float)paint.itemquantity);
            Order([.. Enumerable.Repeat(paint, cans)]);
            AwaitBoxes();
            for (var can = 0; can < cans; can++)
                PaintPool(paint, tiles);
        }
    }

    /// <summary>Pays for the counter at the counter itself.</summary>
    public void BuyPoolCounter()
    {
        EmptyHands();
        EnterPool();
        Use(Pool.Owner.GetInChildren<PoolCounter>()!.Owner);
        play.Expect(Pool.IsCounterBuyed(), "the counter is bought");
    }

    /// <summary>Drains the pool, paints its basin and deck, buys its counter and lets clean water in.</summary>
    public void FitOutPool()
    {
        if (Pool.GetPoolWaterStatus() == PoolWaterStatus.Dirty)
            UsePoolPump(fill: false);
        PaintPoolTiles();
        if (!Pool.IsCounterBuyed())
            BuyPoolCounter();
        UsePoolPump(fill: true);
        play.Expect(Pool.poolStatus == PoolManager.PoolStatus.Ready, "the pool is ready");
    }
}
