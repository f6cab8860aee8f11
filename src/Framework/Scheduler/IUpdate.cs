namespace Utilities.Common;

/// <summary>A plain object that the scheduler calls once a frame with the real frame time.</summary>
public interface IUpdate
{
    void Update(float pDetalTime);
}
