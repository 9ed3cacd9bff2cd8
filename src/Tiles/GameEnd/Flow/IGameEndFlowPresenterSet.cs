namespace Tiles.GameEnd.Flow;

/// <summary>A step that takes a typed input before each flow.</summary>
public interface IGameEndFlowPresenterSet<in TIntent> where TIntent : IGameEndFlowPresenterIntent
{
    void Set(TIntent intent);
}
