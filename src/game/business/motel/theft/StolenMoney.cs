namespace Kestoria.Game;

/// <summary>The cash that a thief dropped when the player ended it, picked up by walking into it.</summary>
public sealed class StolenMoney : Component, ITriggerListener
{
    const int PickUpXP = 50;

    public int moneytoAddBack;

    bool isTaken;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || isTaken)
            return;

        isTaken = true;
        Purse.AddCash(moneytoAddBack);
        UIController.instance.DisplayInstructions(new Phrase("${0} Collected!", moneytoAddBack));
        Purse.AddXP(PickUpXP, useXpBooster: true);
        Owner.Destroy();
    }
}
