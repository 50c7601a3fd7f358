/*
 * Supplies keys for event parameters; AppEventsManager uses Level and Description, the latter for
 * the mini-game's name. Changing a string changes the key that is sent.
 */
namespace Bedside.Game;

/// <summary>The names of the standard analytics parameters.</summary>
public static class AppEventParameterName
{
    public const string ContentID = "Content ID";
    public const string Description = "Description";
    public const string Level = "Level";
    public const string MaxRatingValue = "MaxRatingValue";
    public const string RegistrationMethod = "Registration Method";
    public const string SearchString = "Search String";
    public const string Success = "Success";
}
