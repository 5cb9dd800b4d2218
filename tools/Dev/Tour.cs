using Lanternwake.Desktop;

namespace Lanternwake.Dev;

/// <summary>The driver of one leg of the tour, which can take pictures in the real window.</summary>
sealed class Tour(GameOptions options, ToolWindow window, string folder) : GameDriver(options)
{
    /// <summary>Long enough for a popup to fade in and for the sparks of the last tap to go out.</summary>
    const float CalmTime = 1;

    public List<string> Pictures { get; } = [];

    /// <summary>
    /// Waits for a screen or popup and saves its picture. The name is its template's last name, with a suffix after a dot for
    /// a further state of it: "Popup_Mail", "Popup_Mail.empty".
    /// </summary>
    /// <param name="after">The seconds to let pass once it is there.</param>
    public void Picture(string name, float after = CalmTime)
    {
        var subject = name.Split('.')[0];
        WaitFor(subject);
        Input.QueueMove(-Vector2.One);
        Wait(after);
        if (!Sees(subject))
            throw Failure($"\"{subject}\" was gone after {after} s; take its picture sooner.");
        Snapshot(name);
    }

    /// <summary>Saves a picture of this very moment under any name.</summary>
    public void Snapshot(string name)
    {
        window.SavePicture(Path.Combine(folder, $"{name}.png"));
        Pictures.Add(name);
    }
}
