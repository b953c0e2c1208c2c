/*
 * Plays a chest's opening as a chain of tweens on one picture: Ready resets it, bounces it in and
 * rattles it, and the end of the rattle calls Open. Open can also be called directly, which skips
 * the build-up.
 */
namespace SixthSlice.Game.Meta.Chests;

/// <summary>A chest that bounces in, rattles, and springs open by itself.</summary>
public sealed class ChestView : Component
{
    /// <summary>
    /// Bounce and rattle take 0.3 + 0.45 = 0.75 seconds, so the lid is up before PopupGift's gifts
    /// start to grow at 0.5 + 0.5 = 1 second.
    /// </summary>
    private const float PopSeconds = 0.3f;
    private const float RattleSeconds = 0.45f;
    private const float RattleDegrees = 9;
    private const float BurstSeconds = 0.35f;

    private static readonly Sprite[] Closed = [Pictures.CopperChest, Pictures.SilverChest, Pictures.GoldChest];
    private static readonly Sprite[] Opened = [Pictures.CopperChestOpen, Pictures.SilverChestOpen, Pictures.GoldChestOpen];

    private readonly Image _imgChest;
    private readonly Image _flash = new Image(Skins.Glow) { Color = Theme.Honey.Lighter(0.6f), Alpha = 0 };

    /// <summary>Makes a chest of some size, closed.</summary>
    public ChestView(float size)
    {
        _imgChest = Kit.Picture(Closed[0], size);
        this.Sized(size).With(_flash.Sized(size * 1.3f), _imgChest);
    }

    /// <summary>Bounces the closed chest in, rattles it, then opens it.</summary>
    public void Ready(TypeChest type)
    {
        // The view is reused, so an earlier chain must end before its Open can land on the new
        // chest.
        Stop();
        _imgChest.Sprite = Closed[Index(type)];
        _imgChest.Tween().Scale(from: 0.4f, to: 1, PopSeconds).Ease(Ease.OutBack).OnComplete(() =>
            _imgChest.Tween().ShakeRotation(RattleSeconds, new Vector3(0, 0, RattleDegrees), vibrato: 14).OnComplete(() => Open(type)));
    }

    /// <summary>Springs the chest open at once, with a flash.</summary>
    public void Open(TypeChest type)
    {
        // Takes out any tilt left by the rattle.
        _imgChest.Node.Angle = 0;
        _imgChest.Sprite = Opened[Index(type)];
        _imgChest.Tween().Scale(from: 1.18f, to: 1, BurstSeconds).Ease(Ease.OutBack);
        _flash.Alpha = 1;
        _flash.Tween().Fade(to: 0, BurstSeconds * 2);
        _flash.Tween().Scale(from: 0.6f, to: 1.4f, BurstSeconds * 2).Ease(Ease.OutCubic);
    }

    private void Stop()
    {
        _imgChest.Tween().Kill();
        _imgChest.Node.Angle = 0;
        _imgChest.Node.Scale = 1;
        _flash.Alpha = 0;
    }

    /// <summary>
    /// Shifts the type's number down by one to index both sprite arrays, clamped at the ends: 0 and
    /// 1 give copper, 3 and above gold.
    /// </summary>
    private static int Index(TypeChest type) => Math.Clamp((int)type - 1, 0, Closed.Length - 1);
}
