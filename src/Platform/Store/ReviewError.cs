namespace Bedside.Platform;

/// <summary>How a step of the store's review flow ended.</summary>
public enum ReviewError
{
    NoError,
    StoreNotFound,
}
