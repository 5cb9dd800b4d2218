namespace Lanternwake.Records;

/// <summary>The ways to sign in.</summary>
public enum CDType
{
    None = 0,
    Guest = 1,
    GPGS = 101,
    GameCenter = 201,
    FaceBook = 301,
}

/// <summary>The stages of the service. A member's name is its folder in the object store.</summary>
public enum EServerType
{
    dev = 0,
    qa = 1,
    live = 2,
}
