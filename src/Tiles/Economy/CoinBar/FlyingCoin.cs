namespace Tiles.Economy.CoinBar;

/// <summary>One pooled coin of a flight, with its sparkle trail.</summary>
public sealed class FlyingCoin : Behaviour
{
    public GameObject? SparkleTrailSystem { get; set; }

    public bool IsActive => GameObject.ActiveSelf;

    public void SetActive(bool value) => GameObject.SetActive(value);

    public void ToggleTrailSparkles(bool enabled) => SparkleTrailSystem?.SetActive(enabled);
}
