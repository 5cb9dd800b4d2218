namespace Lanternwake.Records;

/// <summary>Amounts by attribute. A missing attribute counts as 0.</summary>
public sealed class CharacterStatusModifiers
{
    public Dictionary<AttName, int> keyValues = [];

    public int GetValue(AttName k) => keyValues.GetValueOrDefault(k);

    public void AddValue(AttName k, int v) => keyValues[k] = GetValue(k) + v;

    /// <summary>Subtracts from an attribute that is present; it stays present at 0.</summary>
    public bool RemoveValue(AttName k, int v)
    {
        if (!keyValues.ContainsKey(k))
        {
            return false;
        }

        keyValues[k] -= v;
        return true;
    }

    public void Add(CharacterStatusModifiers other)
    {
        foreach (var (attribute, amount) in other.keyValues)
        {
            AddValue(attribute, amount);
        }
    }
}
