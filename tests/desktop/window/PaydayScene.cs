using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;

namespace OvenBake.Tests;

/// <summary>A scene that spends its time saving coins, and logs the balance it found and each one it has saved.</summary>
public sealed class PaydayScene : Component
{
    public const string Name = "Payday", Found = "found the balance ", Saved = "saved the balance ";

    private const int CoinsPerFrame = 200;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public static void Layout(SceneObject root)
    {
        root.FittedCamera(Color.Hex("#0000FF"));
        root.Child("Till").Add(new PaydayScene());
    }

    protected override void OnFirstFrame() => Log.Info($"{Found}{Data.coinScore = Data.GetCoinScore()}.");

    protected override void OnFrame()
    {
        for (var i = 0; i < CoinsPerFrame; i++)
        {
            Data.coinScore++;
            Data.SaveCoinScore();
            Log.Info($"{Saved}{Data.coinScore}.");
        }
    }
}
