namespace SixthSlice.Game.MiniGame.Pile;

/// <summary>The templates of the pile: the holder of a prop, its model by id, and the burst of a prop taken by the hint.</summary>
public static class PropTemplates
{
    /// <summary>The layer that the pointer's ray looks for props on.</summary>
    public const string Layer = "Props";

    private static readonly Dictionary<int, Template<PropRender>> Renders = [];

    /// <summary>The holder of one prop, which carries it into a slot of the tray.</summary>
    public static Template<PropController> Controller { get; } = new("Prefabs/MiniGame/Prop", () => new PropController());

    /// <summary>The sparkle of a prop that leaves the pile by itself.</summary>
    public static Template<Node> Burst => TableEffects.Sparkle;

    /// <summary>Files every prop's model under "Props/" and its id.</summary>
    public static void Register()
    {
        foreach (var id in PropModels.Ids)
            Resources.Register($"Props/{id}", () => RenderOf(id));
    }

    /// <summary>The model template of an id, made on first use; null for an id without a model.</summary>
    public static Template<PropRender>? Load(int id) => Resources.Load<Template<PropRender>>($"Props/{id}");

    private static Template<PropRender> RenderOf(int id)
    {
        if (!Renders.TryGetValue(id, out var template))
            Renders[id] = template = new Template<PropRender>($"Props/{id}", () => new PropRender(id));
        return template;
    }
}
