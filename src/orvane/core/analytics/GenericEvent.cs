using OVCore;
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>An open event with a free name and slots 0 to 4 for each type of value. Any other index is ignored.</summary>
public class GenericEvent : OpenSchema
{
    private string? m_uniqueKeyForJoin;

    public GenericEvent() : base(eventName: null)
    {
        SetDictValue<GameLevelValue>(Umbrella.GameCore.ProgressManager.GetCurrentLevel());
        SetDictValue<GameStageValue>(Umbrella.GameCore.ProgressManager.GetCurrentStage());
    }

    /// <summary>The name is also the join key, unless there is one already.</summary>
    public void SetEventName(string name)
    {
        m_eventName = name;
        if (string.IsNullOrEmpty(m_uniqueKeyForJoin))
            m_uniqueKeyForJoin = name;
    }

    public void SetUniqueKeyForJoin(string key) => m_uniqueKeyForJoin = key;

    public override string? GetUniqueKeyForJoin() => m_uniqueKeyForJoin;

    public void SetStringParam(int index, string? value) => SetParam(index, value);

    public void SetIntParam(int index, int value) => SetParam(index, value);

    public void SetBoolParam(int index, bool value) => SetParam(index, value);

    /// <summary>NaN and the infinities are ignored.</summary>
    public void SetFloatParam(int index, float value)
    {
        if (float.IsFinite(value))
            SetParam(index, value);
    }

    private void SetParam<T>(int index, T value)
    {
        Action<object?>? setSlot = index switch
        {
            0 => SetDictValue<GenericParameter0<T>>,
            1 => SetDictValue<GenericParameter1<T>>,
            2 => SetDictValue<GenericParameter2<T>>,
            3 => SetDictValue<GenericParameter3<T>>,
            4 => SetDictValue<GenericParameter4<T>>,
            _ => null,
        };
        setSlot?.Invoke(value);
    }
}
