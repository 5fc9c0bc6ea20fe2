using System.Text.RegularExpressions;

namespace Tickgate.Game.Util;

/// <summary>
/// Checks of typed-in text. The patterns run on an engine without backtracking, so any text, however long or
/// cunning, is checked in time linear in its length; the time limit is a second guard.
/// </summary>
public static partial class Helper
{
    public const string MatchEmailPattern =
        @"\A(?:(?:[\w-]+\.)+[\w-]+|[a-zA-Z]|[\w-]{2,})@(?:" +
        @"(?:(?:25[0-5]|2[0-4][0-9]|[01]?[0-9]?[0-9])\.){3}(?:25[0-5]|2[0-4][0-9]|[01]?[0-9]?[0-9])" +
        @"|(?:[a-zA-Z][\w-]+\.)+[a-zA-Z]{2,4})\z";

    private const string Atom = "[a-z0-9!#$%&'*+/=?^_`{|}~-]+";
    private const string Label = "[a-z0-9](?:[a-z0-9-]*[a-z0-9])?";

    private static readonly TimeSpan Limit = TimeSpan.FromMilliseconds(250);
    private static readonly Regex Email = Pattern(MatchEmailPattern);
    private static readonly Regex StrictEmail = Pattern($@"\A{Atom}(?:\.{Atom})*@(?:{Label}\.)+{Label}\z");
    private static readonly Regex Username = Pattern(@"\A[a-zA-Z0-9 #!@_]+\z");
    private static readonly Regex Password = Pattern(@"\A[a-zA-Z0-9]+\z");
    private static readonly Regex Digit = Pattern("[0-9]");

    public static bool IsEmail(string? email) => email is not null && Matches(Email, email);

    /// <summary>Lower case only: capital letters do not pass.</summary>
    public static bool ValidateEmail(string email) => Matches(StrictEmail, email);

    public static bool ValidateUsername(string username) => Matches(Username, username);

    public static bool ValidatePassword(string password) => Matches(Password, password);

    /// <summary>Any text with a digit in it.</summary>
    public static bool ValidateAge(string age) => Matches(Digit, age);

    private static Regex Pattern(string pattern) => new(pattern, RegexOptions.NonBacktracking | RegexOptions.CultureInvariant, Limit);

    private static bool Matches(Regex regex, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            return regex.IsMatch(text);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }
}
