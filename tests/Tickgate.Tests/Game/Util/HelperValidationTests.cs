/*
 * Compares the text checks on ordinary samples, on long texts built to fail at the very end, and
 * on null. IsEmail and ValidateEmail follow different rules, so a text can pass one and fail the
 * other. The long texts also bound the time, which catches a pattern that backtracks.
 */
using System.Diagnostics;
using Tickgate.Game.Util;

namespace Tickgate.Tests.Game.Util;

public sealed class HelperValidationTests
{
    [Theory]
    [InlineData("ann@example.com", true, true)]
    [InlineData("ann.lee-smith@mail.example.org", true, true)]
    [InlineData("a@example.info", true, true)]
    [InlineData("ann@192.168.0.255", true, true)]
    [InlineData("Ann@Example.com", true, false)]
    [InlineData("o'hara+tag@example.com", false, true)]
    [InlineData("ann@example.museum", false, true)]
    [InlineData("ann@256.1.1.1", false, true)]
    [InlineData("ann@example", false, false)]
    [InlineData("ann@@example.com", false, false)]
    [InlineData("ann@example.com\n", false, false)]
    [InlineData("", false, false)]
    public void Email_checks(string text, bool isEmail, bool valid)
    {
        Assert.Equal(isEmail, Helper.IsEmail(text));
        Assert.Equal(valid, Helper.ValidateEmail(text));
    }

    /// <summary>
    /// The age check passes every sample that holds a digit, "Player One_#1!" included, and none
    /// without one.
    /// </summary>
    [Theory]
    [InlineData("Player One_#1!", true, false, true)]
    [InlineData("abc123", true, true, true)]
    [InlineData("", false, false, false)]
    [InlineData("né", false, false, false)]
    [InlineData("age: 3", false, false, true)]
    public void Name_password_and_age_checks(string text, bool username, bool password, bool age)
    {
        Assert.Equal(username, Helper.ValidateUsername(text));
        Assert.Equal(password, Helper.ValidatePassword(text));
        Assert.Equal(age, Helper.ValidateAge(text));
    }

    // Long texts that fail only at their last character: the kind that sends a naive backtracking pattern into a spin.
    public static TheoryData<string> Hostile => new()
    {
        "a@" + new string('a', 60_000) + "?",
        "a@" + string.Concat(Enumerable.Repeat("a-", 30_000)) + "?",
        "ann@" + string.Concat(Enumerable.Repeat("ab.", 20_000)) + "a1!",
        string.Concat(Enumerable.Repeat("a.", 30_000)) + "@!",
        new string('a', 60_000) + "\u00e9",
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Hostile_texts_are_judged_in_linear_time(string text)
    {
        // One clock spans all four checks on some 60,000 characters. Work that grows with the
        // square of the length would take billions of steps and overrun the limit.
        var clock = Stopwatch.StartNew();

        Assert.False(Helper.IsEmail(text));
        Assert.False(Helper.ValidateEmail(text));
        Assert.False(Helper.ValidateUsername(text));
        Assert.False(Helper.ValidatePassword(text));

        // Well under the matchers' own time limit, which would otherwise hide a slow pattern behind a quick "no".
        Assert.True(clock.Elapsed < TimeSpan.FromMilliseconds(200), $"took {clock.Elapsed}");
    }

    [Fact]
    public void Only_the_email_check_takes_an_absent_text()
    {
        Assert.False(Helper.IsEmail(null));
        // The ! only quiets the compiler; null still reaches the method, which throws where
        // IsEmail answers false.
        Assert.Throws<ArgumentNullException>(() => Helper.ValidateEmail(null!));
    }
}
