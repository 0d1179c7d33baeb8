/*
 * Builds a small square of waypoints and lets a car drive along it, to check the circuit's length,
 * its number of curve points, the single end event and the place where the car stops.
 */
namespace Curlquest.Tests;

public class CircuitTests
{
    [Scenario]
    [InlineData(RouteType.Plain, true, 4, 40, 4)]
    [InlineData(RouteType.Plain, false, 4, 30, 4)]
    [InlineData(RouteType.External, true, 4, 40, 50)]
    [InlineData(RouteType.Internal, false, 4, 30, 30)]
    [InlineData(RouteType.External, true, 1, 0, 0)]
    public void A_car_drives_to_the_end_once_and_stands_still_without_a_route(RouteType type, bool closed, int corners,
        float length, int points)
    {
        Headless.Start();
        // The sides are 10 long: a closed circuit measures 4 * 10 = 40, an open one lacks the last
        // side and measures 30, and a single corner makes no route.
        Vector3[] square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)];
        var root = new SceneObject();
        var circuit = root.Add(new WaypointCircuit
        {
            _routeType = type,
            Circuit = closed,
            WaypointData = [.. square.Take(corners).Select(corner => root.Child("Point", corner).Transform)],
        });
        var car = root.Child("Car");
        var move = car.Add(new ObjectMove { _offset = Vector3.Zero });
        int ends = 0;
        car.Add(new ObjectControl { _waypointCircuit = circuit, _objectMove = move, _isRepeat = false })
            .OnEndPath += () => ends++;
        Scenes.Spawn(root);

        Headless.Wait(8);

        Assert.Equal((length, points), (circuit.Length, circuit.CurvePoints.Count));
        // One end event if there are any points, none without.
        Assert.Equal(Math.Min(points, 1), ends);
        // Without points the default is the zero vector, where the car began.
        Assert.InRange(Vector3.Distance(circuit.CurvePoints.LastOrDefault(), move.Position), 0, 0.1f);
    }
}
