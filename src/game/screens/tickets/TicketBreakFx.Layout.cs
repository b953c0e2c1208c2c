/*
 * Draws the ticket as two torn halves and times the tear. SetData picks the pair of halves and
 * plays the clip from Tear, whose events call back into the other half of the class: at TearAt the
 * count drops, at EndAt the overlay closes.
 */
using SkiaSharp;

namespace SixthSlice.Game.Screens.Tickets;

public sealed partial class TicketBreakFx
{
    private const float Side = 560;
    private const float TearAt = 0.65f;
    private const float EndAt = 1.25f;

    private static readonly PopupTemplate<TicketBreakFx> Template = new("Prefabs/Fx/TicketBreak", () => CanvasTicketBreak);
    /// <summary>
    /// Indexed by the number of a TicketLook, so the order must match the enum: Season is 0, Skip
    /// is 1.
    /// </summary>
    private static readonly (Sprite Left, Sprite Right)[] Halves = [Torn(Pictures.ValentineTicket), Torn(Pictures.SkipTicket)];

    private readonly Animator _anim = new();
    private readonly Image _imgTicketL = Kit.Picture(sprite: null, Side);
    private readonly Image _imgTicketR = Kit.Picture(sprite: null, Side);
    private readonly Node _ticket = new Node("Ticket").Sized(Side);
    private readonly Caption _txtCurrentTicket = Kit.Title(size: 130).Sized(500, 180).At(0, -330);

    /// <inheritdoc/>
    protected override SceneObject Build() => _anim.With(
        Kit.Hero(_ticket.With(_imgTicketL, _imgTicketR)).At(0, 70),
        _txtCurrentTicket);

    private static (Sprite, Sprite) Torn(Sprite ticket) => (Half(ticket, SKClipOperation.Intersect), Half(ticket, SKClipOperation.Difference));

    private static Sprite Half(Sprite ticket, SKClipOperation side) => new(Side, Side, canvas =>
    {
        const int teeth = 16;
        // Gives 17 points, 35 apart in height, whose x alternates between 268 and 292 around the
        // middle.
        var rip = Enumerable.Range(0, teeth + 1).Select(i => new SKPoint(Side / 2 + (i % 2 == 0 ? -12 : 12), Side * i / teeth));
        var height = Side * ticket.Size.Y / ticket.Size.X;
        // Both halves use the same polygon, one keeping its inside and the other its outside, so
        // their edges match.
        canvas.ClipPath(Shapes.Polygon([new SKPoint(0, 0), .. rip, new SKPoint(0, Side)]), side);
        ticket.Paint(canvas, SKRect.Create(0, (Side - height) / 2, Side, height));
    });

    private Clip Tear() => new Clip(EndAt)
        .Track(angle => _ticket.Angle = angle, (0.3f, 0), (0.4f, 5), (0.5f, -5), (0.58f, 4), (TearAt, 0))
        .Track(PullApart, (TearAt, 0), (TearAt + 0.14f, 0.8f), (EndAt, 1))
        .Track(scale => _txtCurrentTicket.Node.Scale = scale, (TearAt, 1), (TearAt + 0.1f, 1.35f), (TearAt + 0.3f, 1))
        .Event(TearAt, OnBreakTicketEvent)
        .Event(EndAt, OnCompleteAnimation);

    /// <summary>
    /// At share 0 the halves lie together as a whole ticket; at 0.8 the left one is at (-72, -16),
    /// turned by 12.8.
    /// </summary>
    private void PullApart(float share)
    {
        _imgTicketL.At(-90 * share, -20 * share).Turned(16 * share);
        _imgTicketR.At(90 * share, -20 * share).Turned(-16 * share);
    }
}
