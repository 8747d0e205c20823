namespace Kestoria.Game;

/// <summary>The sign that doubles what the supermarket's shoppers pay for a while, for an ad.</summary>
public sealed class DoubleStoreIncome() : DoubleEarningOffer(Texts)
{
    static readonly DoubleEarningTexts Texts = new(
        HoverWhileDoubling: "2x Earning of Superstore Activated!",
        Activated: "2x Superstore Earning Booster Activated!",
        ClickedEvent: "doublestoreearning_clicked",
        OfflineEvent: "doublestoreearning_no_net",
        SuccessEvent: "doublestoreearningsuccess",
        FailureEvent: "doublestoreearningfail");

    protected override bool IsDoubling => SuperStoreManager.instance.doubleEarningState == DoubleEarning.Double;

    protected override void BeginDoubling() => SuperStoreManager.instance.OnSuccessDoubleEarning();
}
