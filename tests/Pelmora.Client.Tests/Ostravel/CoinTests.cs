using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Scenes;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class CoinTests
{
    [Fact]
    public void TheFieldHas43PinsThatACoinPassesBetween()
    {
        using var rig = new OstravelRig();
        var pins = rig.Scene.m_PIN.GetPinList;
        Assert.Equal((43, 11), (pins.Count, rig.Scene.m_PIN.GetRadius));

        // A coin 36 wide must fit through every gap of pins that lie side by side.
        int closest = pins.SelectMany((pin, index) => pins.Skip(index + 1).Select(other => Distance(pin, other))).Min();
        Assert.True(closest >= 2 * (18 + 11), $"Two pins are only {closest} apart.");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void NoCoinLodgesInThePins(int framesASecond)
    {
        using var rig = new OstravelRig(frameSeconds: 1.0 / framesASecond, seed: framesASecond);
        var coins = rig.Scene.m_COIN;
        int dropped = 0;
        for (float x = 20; x <= 748; x += 3)
        {
            coins.CoinDrop(x, Rng.Range(0, 2) == 0 ? -1 : 1);
            dropped++;
        }

        // The slowest fall, from one side to the other across every row, takes a few seconds.
        rig.Client.Run(20);
        Assert.Empty(coins.InFlight.Where(coin => coin.m_fYPos <= 656).Select(coin => (coin.m_fXPos, coin.m_fYPos)));
        Assert.Empty(coins.InFlight);
        Assert.True(dropped > 200);
    }

    [Fact]
    public void ACoinFallsWithGravityOverItsMassLessDrag()
    {
        var coin = new CXDrawCoinInfo { m_fXPos = 300, m_fYPos = 100, m_fVX = 5 };
        coin.Update(0.01f);

        // The step time carries dt²/2 beside dt: (0.01 * 100 + 0.00005) / 100.
        float step = 0.0100005f;
        Assert.Equal(981.00006f / 3 * step, coin.m_fVY, 4);
        Assert.Equal(5 - (0.01f * 5 / 3 * step), coin.m_fVX, 5);
        Assert.Equal(100 + (step * coin.m_fVY), coin.m_fYPos, 4);
    }

    [Fact]
    public void ACoinThatWouldFallStraightIsNudgedSideways()
    {
        var coin = new CXDrawCoinInfo { m_fXPos = 300, m_fYPos = 100, m_fVX = 0.2f };
        for (int i = 0; i < 200; i++)
        {
            coin.m_fVX = 0.2f;
            coin.Update(0.01f);
            Assert.InRange(Math.Abs(coin.m_fVX), 0.1f, 1f);
        }
    }

    [Fact]
    public void APinTurnsTheSpeedTowardsItAroundAndMovesTheCoinOut()
    {
        using var rig = new OstravelRig();
        var pin = rig.Scene.m_PIN.GetPinList[4];

        // Straight down onto the top of the pin: the coin bounces straight back up, damped.
        var coin = new CXDrawCoinInfo { m_fXPos = pin.m_nX, m_fYPos = pin.m_nY - 20, m_fVY = 100 };
        coin.Reflect(pin, 0.85f, 0.85f);
        coin.PushOut(pin, 30);
        Assert.Equal((0, -85), (MathF.Round(coin.m_fVX, 3), MathF.Round(coin.m_fVY, 3)));
        Assert.Equal((pin.m_nX, pin.m_nY - 30f), (MathF.Round(coin.m_fXPos, 3), MathF.Round(coin.m_fYPos, 3)));

        // Moving right into the upper left of the pin, the coin leaves upwards at the same speed.
        coin = new CXDrawCoinInfo { m_fXPos = pin.m_nX - 20, m_fYPos = pin.m_nY - 20, m_fVX = 100, m_fVY = 0 };
        coin.Reflect(pin, 1, 1);
        Assert.Equal((0, -100), (MathF.Round(coin.m_fVX, 3), MathF.Round(coin.m_fVY, 3)));
    }

    static int Distance(CXDrawPINObjectInfo pin, CXDrawPINObjectInfo other) =>
        (int)Math.Sqrt(Math.Pow(pin.m_nX - other.m_nX, 2) + Math.Pow(pin.m_nY - other.m_nY, 2));
}
