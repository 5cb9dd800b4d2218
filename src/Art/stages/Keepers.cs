namespace Lanternwake.Art;

/// <summary>Characters as part of a scenery. They need no tables, which have not been loaded yet when the title is shown.</summary>
internal static class Keepers
{
    const float CalmSpeed = 0.5f;
    const float JogSpeed = 0.8f;

    public static void Prepare(string name) => Preparation.Start(PathOf(name));

    public static Node Standing(string name, Vector3 place, float heading)
    {
        var model = Resources.Load<Template>(PathOf(name))!.Build();
        (model.LocalPosition, model.LocalRotation) = (place, Angles.Yaw(heading));
        model.Get<Animator>()!.Speed = CalmSpeed;
        return model;
    }

    public static Node Running(string name, Vector3 place, float heading)
    {
        var model = Standing(name, place, heading);
        var animator = model.Get<Animator>()!;
        animator.Speed = JogSpeed;
        animator.CrossFade(UnitModel.MName_Run);
        return model;
    }

    static string PathOf(string name) => $"units/chars/{name}";
}
