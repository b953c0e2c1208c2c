namespace SixthSlice.Game.Services.Publisher;

/// <summary>A part of the publisher's module that its start-up creates.</summary>
public interface IQMainInit;

/// <summary>A part that is created first and is told of every stop and continue.</summary>
public interface IQEssential : IQMainInit
{
    /// <summary>Runs before anyone else hears that the game continues.</summary>
    void OnPreContinue();

    /// <summary>Runs after everyone else has heard that the game stops.</summary>
    void OnPostStop();
}

/// <summary>A part with a routine that the start-up runs to its end.</summary>
public interface IQInit : IQMainInit
{
    /// <summary>The part's share of the start-up.</summary>
    IEnumerator<Wait> Init();
}
