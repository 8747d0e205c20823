namespace Kestoria.Game;

/// <summary>The states and parameters of the HUD's animators.</summary>
public static class HudAnimations
{
    /// <summary>Integer of a balance's pop label: 1 fades it in, 0 out.</summary>
    public const string Fade = "fade";

    /// <summary>Bool that slides a list out from under its bar.</summary>
    public const string MoveIn = "MoveIn";

    /// <summary>Bool that slides the saving notice in.</summary>
    public const string Display = "Display";

    public const string FoldedOut = "Dynamic Container On";
    public const string FoldedIn = "Dynamic Container Off";
    public const string FoldAtRest = "Dynamic Container Default";

    public const string ComingIn = "ComingIn";
    public const string OnScreen = "OnScreen";
    public const string GoingOut = "GoingOut";

    public const string EvenRewardRow = "Anim_0";
    public const string OddRewardRow = "Anim_1";
}
