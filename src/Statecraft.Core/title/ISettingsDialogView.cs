namespace Statecraft.Core.Title;

/// <summary>The settings: the music row, as an option dialog, and the language choice with its note.</summary>
public interface ISettingsDialogView : IConfigDialogView
{
    /// <summary>The language row: its title, its description, the choices and the one chosen.</summary>
    void setLanguages(string title, string desc, string[] items, int index);

    /// <summary>The language chosen on the dialog.</summary>
    int getLanguageIndex();
}
