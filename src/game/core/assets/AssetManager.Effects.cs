namespace SixthSlice.Game.Core.Assets;

public sealed partial class AssetManager
{
    private const float EffectSeconds = 1;
    private const int ValentineEffect = 1;

    /// <summary>The puff under a plate that is put down.</summary>
    public required Template<Node> FxPut { private get; init; }

    /// <summary>The bursts of a completed plate, by effect code.</summary>
    public required IReadOnlyList<Template<Node>> FxComplete { private get; init; }

    /// <summary>The same bursts for scenes without a board.</summary>
    public required IReadOnlyList<Template<Node>> FxCompleteUI { private get; init; }

    /// <summary>The burst of three props that clear in the mini-game.</summary>
    public required Template<Node> FxMini { private get; init; }

    /// <summary>Plays the puff of a plate that is put down, at a point of the world.</summary>
    public Node GetFxPut(Vector3 Pos) => Play(FxPut, Pos);

    /// <summary>Plays the player's completion effect at a point of the world; the Valentine mode has its own.</summary>
    public Node GetFxComplete(Vector3 Pos)
    {
        var chosen = DataGameSave.data.EffectUse;
        if (MainUI.Instance is not { } screen)
            return Play(EffectOf(FxCompleteUI, chosen), Pos);

        return Play(EffectOf(FxComplete, screen.IsValentine ? ValentineEffect : chosen), Pos);
    }

    /// <summary>Plays any completion effect as a preview: at a point of the world, or at a point of a parent's own space.</summary>
    public Node GetFxCompleteUI(Vector3 Pos, SceneObject? parent, int Code)
    {
        var effect = Play(EffectOf(FxComplete, Code), Pos, parent);
        if (parent is not null)
            effect.LocalPosition = Pos;
        return effect;
    }

    /// <summary>Plays the mini-game's effect at the origin of a parent.</summary>
    public Node GetFxCompleteUIMiniGame(Vector3 Pos, SceneObject parent)
    {
        var effect = Play(FxMini, Pos, parent);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalRotation = Quaternion.Identity;
        return effect;
    }

    // A save can come from the cloud with an effect that this version lacks.
    private static Template<Node> EffectOf(IReadOnlyList<Template<Node>> effects, int code) =>
        effects.ElementAtOrDefault(code) ?? effects[0];

    private static Node Play(Template<Node> template, Vector3 position, SceneObject? parent = null)
    {
        var effect = Pool.Spawn(template, position, parent);
        Pool.Despawn(effect, EffectSeconds);
        return effect;
    }
}
