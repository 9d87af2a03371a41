namespace GameHall.Client.Core;

/// <summary>How a dispatcher row treats "err". Where it is true, only a plain row takes the answer as data.</summary>
public enum RowKind
{
    /// <summary>Works only where "err" is false.</summary>
    Gated,

    /// <summary>A game-info answer: gated, and a refusal also leads back to the lobby.</summary>
    Entry,

    /// <summary>A close answer: loads the lobby where "err" is false.</summary>
    Close,

    /// <summary>Does nothing on success.</summary>
    ErrorOnly,

    /// <summary>Gated, and its work shows a notice of its own.</summary>
    Notice,

    /// <summary>Gated, and a refusal shows nothing.</summary>
    Quiet,

    /// <summary>
    /// Never reads "err", and always works. As the kind of an entry it reads a refusal still, which leads back to the
    /// lobby (<see cref="Rows{T}.Entry"/>).
    /// </summary>
    Plain,

    /// <summary>Known, and dropped.</summary>
    Ignored,
}
