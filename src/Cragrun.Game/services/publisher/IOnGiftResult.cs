namespace Cragrun.Game.Pellora;

/// <summary>Hands out the goods of a gift code.</summary>
public interface IOnGiftResult
{
    void OnGiftResult(bool success, int count, string productName);
}
