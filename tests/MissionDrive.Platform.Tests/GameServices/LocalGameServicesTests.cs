/*
 * Checks that LocalGameServices.Authenticate declines sign-in through its callback when the host
 * steps its next frame, so callers are not re-entered during the call.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Platform.GameServices;

namespace MissionDrive.Platform.Tests.GameServices;

public class LocalGameServicesTests
{
    [Fact]
    public void Sign_in_is_declined_at_the_next_frame_not_during_the_call()
    {
        using var host = new GameHost();
        var answers = new List<bool>();

        new LocalGameServices().Authenticate(answers.Add);
        Assert.Empty(answers);
        host.Frame();

        Assert.Equal(new[] { false }, answers);
    }
}
