namespace Bedside.Playtest;

/// <summary>What an automatic player can see to press: the buttons that a click on their middle would reach right now.</summary>
public static class Buttons
{
    /// <summary>Every button that would take a click, front-most last.</summary>
    public static List<Button> Clickable() => [.. Engine.Scenes.FindAll<Button>().Where(button => button.IsClickable)];

    /// <summary>The front-most clickable button whose object or caption bears the name, or null.</summary>
    public static Button? Find(string name) => Clickable().LastOrDefault(button => Bears(button, name));

    /// <summary>Whether the button's object ends with the name or its caption reads it.</summary>
    public static bool Bears(Button button, string name) =>
        button.Owner.ToString().EndsWith(name, StringComparison.Ordinal) || Caption(button) == name;

    /// <summary>The text shown on a button, if it has one.</summary>
    public static string? Caption(Button button) =>
        button.Owner.GetAllInChildren<Label>().FirstOrDefault(label => label.Owner.ActiveInHierarchy)?.Text;
}
