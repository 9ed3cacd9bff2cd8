namespace Tiles.BoardView.Hand;

/// <summary>
/// The hand's tray: as many bays as the hand holds, the world position of each bay for the flying tiles, the
/// warning pulse when the hand is nearly full, the slots' glow and the extra-slot animation. The hand has no upper
/// bound, so a bay is built whenever it outgrows those there are; a longer row shrinks, and the tiles on it with
/// <see cref="TileScale"/>.
/// </summary>
public sealed class HandViewUI : Behaviour
{
    public const int MinSlots = 7;
    public static readonly int IsPulsingHash = Animator.StringToHash("IsPulsing");

    /// <summary>The warning light of every bay at once, for the hand's pulse, however many bays there are.</summary>
    public static readonly AnimatedProperty<HandViewUI, float> WarningLightProperty =
        AnimatedProperty<HandViewUI, float>.Of("WarningLight", static h => h.WarningLight, static (h, v) => h.WarningLight = v);

    /// <summary>The widest the tray may be, in canvas units; more bays shrink it.</summary>
    private const float MaxRowWidth = 1040f;

    private Vector3[] slotPositions = [];
    private Task? waveAnimationRoutine;
    private Task? initializationRoutine;
    private bool positionsQueued;
    private float warningLight;

    public Animator Animator { get; set; } = null!;

    public int ActiveSlots { get; private set; } = MinSlots;

    public Slot[] Slots { get; set; } = [];

    /// <summary>Builds the bay at the given index when the hand outgrows the bays there are; none keeps the row as it is.</summary>
    public Func<int, Slot>? SlotBuilder { get; set; }

    public float ZOffset { get; set; } = 500f;

    public Sprite? SlotCapSprite { get; set; }

    public Sprite? SlotGlowCapSprite { get; set; }

    public Transform TilesParent { get; set; } = null!;

    /// <summary>Holds the row and scales it so that it fits.</summary>
    public Transform Tray { get; set; } = null!;

    /// <summary>How much the tray is shrunk to fit its bays; the tiles on it are shrunk as much.</summary>
    public float TileScale => Tray.LocalScale.X;

    /// <summary>The row the bays stand in; it is laid out by <see cref="ForcePositionSlots"/>.</summary>
    public Transform SlotLayoutGroup { get; set; } = null!;

    public GameObject? ExtraSlotButton { get; set; }

    public float ExtraSlotButtonAnimationDuration { get; set; } = 0.5f;

    /// <summary>The width of one bay at full size, in canvas units.</summary>
    public float SlotWidth { get; set; } = 130f;

    /// <summary>How far the warning lights are lit, 0 to 1.</summary>
    public float WarningLight
    {
        get => warningLight;
        set
        {
            warningLight = value;
            foreach (var slot in Slots)
                SetWarningLight(slot);
        }
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void SetSlotCount(int value)
    {
        while (ActiveSlots < value && (ActiveSlots < Slots.Length || SlotBuilder is not null))
            AddSlot();
        while (ActiveSlots > value && ActiveSlots > MinSlots)
            RemoveSlot();
    }

    public void StartPulse() => Animator.SetBool(IsPulsingHash, true);

    public void StopPulse() => Animator.SetBool(IsPulsingHash, false);

    public bool IsPulsing => Animator.GetBool(IsPulsingHash);

    public void StartGlow()
    {
        for (var i = 0; i < ActiveSlots && i < Slots.Length; i++)
            Slots[i].StartGlow();
    }

    public void StopGlow()
    {
        for (var i = 0; i < ActiveSlots && i < Slots.Length; i++)
            Slots[i].StopGlow();
    }

    public void StopAnimation()
    {
        StopGlow();
        StopPulse();
        Animator.Update(0f);
    }

    /// <summary>Lays the active bays out in one centred row at once, shrinking the tray to fit when needed.</summary>
    public void ForcePositionSlots()
    {
        var scale = MathF.Min(1f, MaxRowWidth / (ActiveSlots * SlotWidth));
        Tray.LocalScale = new Vector3(scale, scale, 1f);
        for (var i = 0; i < Slots.Length; i++)
            Slots[i].Transform.LocalPosition = new Vector3((i - ((ActiveSlots - 1) / 2f)) * SlotWidth, 0, 0);
        RememberSlotPositions();
    }

    public Vector3 GetSlotPosition(int slotIndex)
    {
        if (slotPositions.Length == 0)
            RememberSlotPositions();
        Vector3 p;
        if (slotIndex < ActiveSlots)
            p = slotPositions[Math.Max(0, slotIndex)];
        else
        {
            var last = slotPositions[ActiveSlots - 1];
            var previous = slotPositions[ActiveSlots - 2];
            p = last + ((last - previous) * (slotIndex - ActiveSlots + 1));
        }
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        return p - (forward * ZOffset);
    }

    public void StartAnimation(Slot.SlotAnimations slotAnimation)
    {
        foreach (var slot in Slots)
        {
            if (slot is null)
                return;
        }
        foreach (var slot in Slots)
            slot.StartAnimation(slotAnimation);
    }

    public void StartWaveAnimation(Slot.SlotAnimations slotAnimation, float delay)
    {
        if (waveAnimationRoutine is { IsCompleted: false })
            return;
        waveAnimationRoutine = Wave(slotAnimation, delay);
        waveAnimationRoutine.Forget();
    }

    public async Task AddExtraSlotWithAnimation()
    {
        var done = false;
        var sequence = Tweens.Sequence().AppendInterval(0.5f);
        if (ExtraSlotButton is { } button)
            sequence.Append(button.Transform.TweenScale(0f, ExtraSlotButtonAnimationDuration).SetEase(Ease.InBack));
        sequence.OnComplete(() =>
        {
            ExtraSlotButton?.SetActive(false);
            AddSlot();
            done = true;
        }).SetLink(GameObject);
        await Wait.Until(() => done, Lifetime);
    }

    protected override void OnEnable()
    {
        if (initializationRoutine is { IsCompleted: false })
            return;
        initializationRoutine = Initialize();
        initializationRoutine.Forget();
    }

    private async Task Initialize()
    {
        await Wait.Seconds(0.01, Lifetime);
        SetSlotsCaps();
        StartAnimation(Slot.SlotAnimations.On);
        ForcePositionSlots();
        initializationRoutine = null;
    }

    private async Task Wave(Slot.SlotAnimations slotAnimation, float delay)
    {
        foreach (var slot in Slots)
        {
            slot.StartAnimation(slotAnimation);
            await Wait.Seconds(delay, Lifetime);
        }
        waveAnimationRoutine = null;
    }

    private void AddSlot()
    {
        if (ActiveSlots >= Slots.Length && !TryBuildSlot())
            return;
        ActiveSlots++;
        var slot = Slots[ActiveSlots - 1];
        slot.Transform.LocalScale = Vector3.Zero;
        slot.GameObject.SetActive(true);
        SetSlotsCaps();
        ForcePositionSlots();
        slot.Transform.TweenScale(1f, ExtraSlotButtonAnimationDuration).SetEase(Ease.OutBack);
    }

    private bool TryBuildSlot()
    {
        if (SlotBuilder is null)
            return false;
        var slot = SlotBuilder(Slots.Length);
        slot.GameObject.SetActive(false);
        SetWarningLight(slot);
        Slots = [.. Slots, slot];
        return true;
    }

    private void SetWarningLight(Slot slot) =>
        slot.WarningGraphic.Color = slot.WarningGraphic.Color.WithAlpha((byte)Math.Clamp(MathF.Round(warningLight * 255f), 0f, 255f));

    private void RemoveSlot()
    {
        if (ActiveSlots == MinSlots)
            return;
        ActiveSlots--;
        Slots[ActiveSlots].GameObject.SetActive(false);
        SetSlotsCaps();
        ForcePositionSlots();
    }

    private void SetSlotsCaps()
    {
        if (Slots.Length == 0)
            return;
        if (Slots.Length == 1)
        {
            Slots[0].SetSprites(null, null);
            return;
        }
        Slots[0].SetSprites(SlotCapSprite, SlotGlowCapSprite);
        for (var i = 1; i < ActiveSlots - 1; i++)
            Slots[i].SetSprites(null, null);
        if (ExtraSlotButton is null)
            return;
        var last = Slots[ActiveSlots - 1];
        if (ExtraSlotButton.ActiveSelf)
            last.SetSprites(null, null);
        else
        {
            last.SetSprites(SlotCapSprite, SlotGlowCapSprite);
            last.SetSpriteRotation(new Vector3(0, 0, 180));
        }
        QueueRememberSlotPositions();
    }

    private void QueueRememberSlotPositions()
    {
        if (positionsQueued)
            return;
        positionsQueued = true;
        RememberAtEndOfFrame().Forget();
    }

    private async Task RememberAtEndOfFrame()
    {
        await Wait.EndOfFrame(Lifetime);
        positionsQueued = false;
        RememberSlotPositions();
    }

    private void RememberSlotPositions()
    {
        if (slotPositions.Length != Slots.Length)
            slotPositions = new Vector3[Slots.Length];
        for (var i = 0; i < Slots.Length; i++)
            slotPositions[i] = Slots[i].Transform.Position;
    }
}
