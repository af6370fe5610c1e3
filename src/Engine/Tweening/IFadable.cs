namespace Engine;

/// <summary>Something whose opacity a tween can fade.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
