/*
 * Checks TextWrap.Lines with a measure that counts characters, so a width of 5 holds the whole of
 * "Swing"; the bar that joins the lines makes an empty one visible, as in "Go||Now".
 */
using Tickgate.Desktop.Interface;

namespace Tickgate.Tests.Desktop.Interface;

public sealed class TextWrapTests
{
    [Theory]
    [InlineData("Tap to Swing", 20, "Tap to Swing")]
    [InlineData("Tap to Swing", 8, "Tap to|Swing")]
    [InlineData("Tap to Swing", 5, "Tap|to|Swing")]
    [InlineData("Unbelievable!", 5, "Unbel|ievab|le!")]
    [InlineData("Level  7", 20, "Level 7")]
    [InlineData("Well done!\nNext level", 40, "Well done!|Next level")]
    [InlineData("", 10, "")]
    [InlineData("Go\n\nNow", 10, "Go||Now")]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_it_cannot_fit(string text, float width, string expected)
    {
        // One unit per character, as with a typewriter face.
        Assert.Equal(expected, string.Join('|', TextWrap.Lines(text, width, line => line.Length)));
    }

    [Fact]
    public void A_single_character_wider_than_the_box_still_gets_a_line()
    {
        // Each W measures 1 against a width of 0.5, so a line has to take one character
        // regardless.
        Assert.Equal(["W", "W"], TextWrap.Lines("WW", 0.5f, line => line.Length));
    }
}
