namespace Lanternwake.Harness;

public partial class UiDriver
{
    /// <summary>Whether the target is shown now; it may be covered or scrolled out of sight.</summary>
    public bool Sees(Target target) => FindAll(target).Count > 0;

    /// <summary>Whether any label that is shown holds this text.</summary>
    public bool SeesText(string part) => Sight.Texts().Exists(text => text.Contains(part));

    /// <summary>Whether a tap on the target would be answered now. Scrolls to it if that helps.</summary>
    public bool CanTap(Target target) => Aim(target) is not null;

    /// <summary>The matches that are shown now, in the order of the layout.</summary>
    public List<Node> FindAll(Target target) => target.Resolve(CaptionOf).FindAll(Sight.IsShown);

    /// <summary>
    /// The active components of a kind, in the UI and in the 3D scene, in the order of the layout; none of a popup that is
    /// fading out after it closed.
    /// </summary>
    public List<T> FindAll<T>() where T : Component =>
        Scenes.FindAll<T>().FindAll(component => component.Node.IsActiveInScene && !HasGone(component.Node));

    /// <summary>Waits until the target is shown, and gives its first match.</summary>
    public Node WaitFor(Target target, float timeout = DefaultTimeout)
    {
        WaitUntil(() => Sees(target), timeout, target.ToString());
        return FindAll(target)[0];
    }

    /// <summary>Waits for an active component of a kind, and gives the topmost.</summary>
    public T WaitFor<T>(float timeout = DefaultTimeout) where T : Component
    {
        WaitUntil(() => FindAll<T>().Count > 0, timeout, typeof(T).Name);
        return FindAll<T>()[^1];
    }

    public void WaitUntilGone(Target target, float timeout = DefaultTimeout) => WaitUntil(() => !Sees(target), timeout, $"{target} to go");

    public void WaitForScene(string name, float timeout = DefaultTimeout) =>
        WaitUntil(() => Scenes.CurrentName == name, timeout, $"the scene \"{name}\"");

    /// <summary>The text of the first label on or in the target, without tags.</summary>
    public string TextOf(Target target) =>
        WaitFor(target).GetAllInChildren<Label>().Find(label => label.IsRunning)?.PlainText ?? throw Failure($"{target} has no label.");

    /// <summary>The <see cref="TextOf"/> of every match that is shown now.</summary>
    public List<string> TextsOf(Target target) => FindAll(target).ConvertAll(node => TextOf(node));

    /// <summary>Moves the scroll views around the target until it is in sight.</summary>
    public void ScrollTo(Target target)
    {
        Reveal(WaitFor(target));
        Frame();
    }

    /// <summary>Says whether there was a scroll view to move; one under a popup is out of reach.</summary>
    static bool Reveal(Node node)
    {
        var views = Sight.Ancestry(node.Parent).Select(outer => outer.Get<ScrollView>()).OfType<ScrollView>().ToList();
        if (views.Count == 0 || Sight.OpenPoint(views[^1].Node) is null)
            return false;
        views.ForEach(view => view.Reveal(node));
        return true;
    }

    Vector2? Aim(Target target)
    {
        var matches = target.Resolve(CaptionOf).FindAll(node => node.IsActiveInScene);

        // Lazily: nothing is scrolled while a match is in reach as it stands.
        return matches.Concat(matches.Where(Reveal)).Select(Sight.TapPoint).FirstOrDefault(point => point is not null);
    }

    Vector2 AwaitAim(Target target, float timeout)
    {
        const int MostReasons = 5;
        Vector2? point = null;
        if (TryWaitUntil(() => (point = Aim(target)) is not null, timeout))
            return point!.Value;
        var reasons = target.Resolve(CaptionOf).Select(node => $"{Sight.Describe(node)} {Sight.Obstacle(node)}").Distinct();
        throw Failure($"Cannot tap {target}: {string.Join("; ", reasons.Take(MostReasons).DefaultIfEmpty("nothing matches"))}.");
    }
}
