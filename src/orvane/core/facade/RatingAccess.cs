namespace OVCore;

/// <summary>This build never asks the player for a rating.</summary>
public sealed class RatingAccess
{
    public void TryShowRatingPopUp() { }
}
