namespace Nurvela.People;

/// <summary>Why a typed name cannot be a profile's name.</summary>
public enum NameProblem
{
    None,
    Empty,
    TooLong,
    Digit,
    NotALetter,
}
