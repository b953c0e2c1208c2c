namespace SixthSlice.Game.Screens.Effects;

/// <summary>The small motions with which a control explains itself.</summary>
public static class Nudges
{
    extension(SceneObject item)
    {
        /// <summary>Shakes something that rests on its anchors, to say "not yet".</summary>
        public void Jolt()
        {
            item.Tween().Kill();
            item.At(0, 0).Tween().ShakePosition(seconds: 0.5f, strength: new Vector3(10, 10, 0));
        }

        /// <summary>Swells to a scale and back, each in <paramref name="seconds"/>.</summary>
        public Tween Pulse(float scale, float seconds) =>
            item.Tween().Sequence().Then(item.Tween().Scale(scale, seconds)).Then(item.Tween().Scale(1, seconds));
    }

    extension(Bubble tip)
    {
        /// <summary>Pops the tip up and hides it some seconds after this call. A tip that is up already is left alone.</summary>
        public void PopUp(float seconds, float delay = 0)
        {
            if (tip.Node.IsActive)
                return;
            tip.Tween().Kill();
            tip.SetActive(true);
            tip.Tween().Scale(from: 0, to: 1, seconds: 0.25f).Ease(Ease.OutBack).Delay(delay);
            tip.After(seconds, () => tip.SetActive(false));
        }

        /// <summary>Moves the body sideways while the tail stays, to keep it on screen near an edge.</summary>
        public Bubble Shifted(float x)
        {
            tip.Tail.Node.AnchoredPosition -= new Vector2(x, 0);
            return tip.PivotAt(tip.Node.Pivot with { X = 0.5f - x / tip.Node.Size.X });
        }
    }
}
