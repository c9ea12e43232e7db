namespace Nurvela.People;

/// <summary>Why a typed name cannot be a profile's name.</summary>
public enum NameProblem
{
    None,
    Empty,
    TooLong,
    Digit,
    NotALetter,

    /// <summary>A letter the app's font does not hold: it would show as a question mark.</summary>
    NotDrawable,
}
