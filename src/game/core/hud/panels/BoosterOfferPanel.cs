/*
 * Fills and shows the booster card on each call, replacing the stored callbacks and type without
 * invoking either callback or hiding the card itself.
 */
using System.Globalization;

namespace Kestoria.Game;

/// <summary>Offers a booster for a rewarded ad. It is opened again every frame that the pickup is looked at.</summary>
public sealed class BoosterOfferPanel : Component
{
    public Label gameBosstersRVPanelHeadingText = null!;
    public Label accuireTextGameBooster = null!;
    public Label gameBoosterInfoText = null!;
    public Image GameBoosterIcon = null!;

    public Action? successRvGameBooster;
    public Action? failureRvGameBooster;
    public BoosterType boosterType;

    public void Show(BoosterType type, float days, Picture? icon, string description, Action success, Action failure)
    {
        Owner.Active = true;
        (successRvGameBooster, failureRvGameBooster, boosterType) = (success, failure, type);
        // Every type other than XP gets the "Speed Boots" heading.
        gameBosstersRVPanelHeadingText.Text = LocalizationManager.Translate(type == BoosterType.XP ? "XP Booster" : "Speed Boots");
        // Only the opening words are translated; the invariant culture keeps a decimal point in
        // every locale, so 0.5 ends the line as "0.5-Day".
        accuireTextGameBooster.Text = LocalizationManager.Translate("Watch and acquire ") + days.ToString(CultureInfo.InvariantCulture) + "-Day";
        gameBoosterInfoText.Text = LocalizationManager.Translate(description);
        // Without an icon, the picture from an earlier offer stays.
        if (icon is not null)
            GameBoosterIcon.Picture = icon;
    }
}
