namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>The kinds of item in rewards, packs and gifts.</summary>
public enum TypeItem
{
    coin,
    superhammer,
    hammer,
    tong,
    shuffle,
    chest,
    randombooster,
    cake,
    removeads,
    ticket,
    star,
    valentineTicket,
    SkipTicket,
}
