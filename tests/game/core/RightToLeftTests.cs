/*
 * Covers the handling of right-to-left text at two levels: the shaper alone, as a function from
 * text to text, and the labels of a running game as the language changes. The game tests switch
 * language through GameManager and wait for the menu before they look, then switch back to
 * language 0 to see that a label's former typeface returns.
 */
namespace Kestoria.Game.Tests;

public class RightToLeftTests : AppTest
{
    const int Arabic = 6;

    /// <summary>
    /// The digits inside the colour tag stay as they are while the 150 after it changes. With
    /// tashkeel false the vowel marks go; with it true they stay.
    /// </summary>
    [Theory]
    [InlineData("الغرفة 101 جاهزة", true, true, "الغرفة ١٠١ جاهزة")]
    [InlineData("الغرفة 101", true, false, "الغرفة 101")]
    [InlineData("<color=#34FF00>المكافآت: </color>150", true, true, "<color=#34FF00>المكافآت: </color>١٥٠")]
    [InlineData("مَرْحَبًا", false, true, "مرحبا")]
    [InlineData("مَرْحَبًا", true, true, "مَرْحَبًا")]
    public void The_shaper_changes_digits_and_marks_as_asked_and_never_a_tag(string text, bool tashkeel, bool hindu, string shaped) =>
        Assert.Equal(shaped, RightToLeftShaper.Fix(text, tashkeel, hindu));

    [Fact]
    public void The_right_to_left_language_puts_its_font_on_the_menu_and_going_back_restores_the_labels_own()
    {
        GivenLocalSave(SaveWith(cash: 1));
        Launch();
        // The label is found by its English text, so it must be fetched before the switch and
        // held; a later search would not match.
        var play = PlayLabel;
        Assert.Null(play.Typeface);

        GameManager.instance.OnChangeLanguage(Arabic);
        WaitForMenu();
        Assert.True(LocalizationManager.instance.IsArabicStyleLanguage());
        Assert.Equal("العب كضيف", play.Text);
        Assert.NotNull(LocalizationManager.instance.arabicSupportedFont);
        Assert.Same(LocalizationManager.instance.arabicSupportedFont, play.Typeface);

        GameManager.instance.OnChangeLanguage(0);
        WaitForMenu();
        Assert.Equal(("PLAY AS GUEST", null), (play.Text, play.Typeface));
    }

    [Fact]
    public void A_label_keeps_its_own_font_even_when_it_was_written_before_its_fix_started_and_one_that_ignores_the_language_is_always_shaped()
    {
        Launch();
        var own = Typeface.Covering("ru", 'Ж');
        var label = new WorldObject("Sign").Add(new Label { Typeface = own });
        var fix = label.Owner.Add(new FixArabicLegacyText());
        GameManager.instance.OnChangeLanguage(Arabic);
        WaitForMenu();

        fix.FixText("الغرفة 7");
        Assert.Equal(("الغرفة ٧", true), (label.Text, label.Typeface == LocalizationManager.instance.arabicSupportedFont));

        GameManager.instance.OnChangeLanguage(0);
        WaitForMenu();
        // In language 0 the digit stays 7 and the label gets back its own typeface.
        fix.FixText("Room 7");
        Assert.Equal(("Room 7", own), (label.Text, label.Typeface));

        // With the flag set, the digit and the typeface change although language 0 is still
        // selected; the Latin letters stay.
        fix.ignoreSelectedLanguage = true;
        fix.FixText("Room 7");
        Assert.Equal(("Room ٧", true), (label.Text, label.Typeface == LocalizationManager.instance.arabicSupportedFont));
    }

    static Label PlayLabel => World.Current.FindAll<Label>().Single(label => label.Owner.ActiveInWorld && label.Text == "PLAY AS GUEST");
}
