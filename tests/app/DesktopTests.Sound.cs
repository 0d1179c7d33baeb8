/*
 * Runs the game as a child process against a private PulseAudio or PipeWire server, and checks
 * that sound returns after an output is lost and that a silent server delays neither start nor
 * close. A test sets up a SoundServer, passes its address to the game through Launch, waits for
 * the menu, then disturbs the server with Kill, Pause or RemoveOutputs. Loudness records what
 * reaches an output, while the game's log and data folder show what it noticed. The server must be
 * running, and not paused, before outputs can be added to it.
 */
using System.Diagnostics;
using Curlquest.App;

namespace Curlquest.Tests;

/// <summary>The game beside a sound server of the test's own, whose outputs come and go.</summary>
public sealed partial class DesktopTests
{
    /// <summary>
    /// In dB of full scale: a steady sample value of 0.001 has a mean square of 0.000001, which is
    /// exactly -60. Digital silence gives minus infinity.
    /// </summary>
    private const double Audible = -60;

    // Each way in which the game's only output goes, or was never there, ends with an output that answers again.
    [Scenario]
    [InlineData("pulseaudio", "its only output is unplugged")]
    [InlineData("pulseaudio", "the server has no output at the start")]
    [InlineData("pulseaudio", "the server restarts")]
    [InlineData("pulseaudio", "the server starts after the game")]
    [InlineData("pipewire", "the server restarts")]
    public void The_sound_comes_back_once_an_output_answers_again_and_the_log_says_so_once(string kind, string way)
    {
        using var server = new SoundServer(kind);
        // In the one way left out, the game is given the address of a socket that does not exist
        // yet.
        if (way != "the server starts after the game")
            server.Start();
        if (way is "its only output is unplugged" or "the server restarts")
            server.AddOutput("speakers");
        using var game = Launch(server);
        try
        {
            WaitForTheMenu(game);
            // Without this check, a game that never played at all could pass for one whose sound
            // came back.
            if (way is "its only output is unplugged" or "the server restarts")
                Assert.True(server.Loudness("speakers") > Audible, "The game was silent from the start");

            switch (way)
            {
                case "its only output is unplugged":
                    server.RemoveOutputs();
                    Thread.Sleep(TimeSpan.FromSeconds(2));
                    // The new output has another name than the old one, so the recording below can
                    // only hear a stream that has reached the new one.
                    server.AddOutput("headphones");
                    break;
                case "the server has no output at the start":
                    Thread.Sleep(TimeSpan.FromSeconds(2));
                    server.AddOutput("headphones");
                    break;
                case "the server restarts":
                    server.Kill();
                    Thread.Sleep(TimeSpan.FromSeconds(3));
                    server.Start();
                    server.AddOutput("headphones");
                    break;
                case "the server starts after the game":
                    Thread.Sleep(TimeSpan.FromSeconds(2));
                    server.Start();
                    server.AddOutput("headphones");
                    break;
            }

            // Each check of the condition records for about three seconds, which paces the loop
            // without a sleep. The "is var" part matches any value and only keeps the loudness for
            // the failure message.
            for (var clock = Stopwatch.StartNew(); server.Loudness("headphones") is var loudness && loudness <= Audible;)
            {
                // The message is built even when the assertion holds, and ExitCode throws while
                // the process runs, hence the inner test.
                Assert.False(game.HasExited, $"The game ended with exit {(game.HasExited ? game.ExitCode : 0)}");
                Assert.True(clock.Elapsed.TotalSeconds < 30, $"Still silent ({loudness:0} dB) 30 s after the output came");
            }

            // The desktop's sound settings list it under its own name, as any program's.
            Assert.Contains("application.name = \"Curlquest\"", server.Streams());
            // Process.Kill would send SIGKILL, which no program can handle, so the kill tool sends
            // SIGTERM and lets the game close in its own way.
            Process.Start("kill", $"-TERM {game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "Still open 30 s after SIGTERM");
        }
        finally
        {
            // After a normal close this does nothing; after a failed assertion it keeps the game
            // from outliving the test.
            game.Kill();
        }

        Assert.Equal(0, game.ExitCode);
        string[] lines = Logged().Split('\n');
        // True for the ways that began with speakers. Those must log one loss and "The sound came
        // back"; the others log "Playing without sound" once and then "The sound came,", whose
        // comma keeps the two messages apart.
        bool hadSound = way is "its only output is unplugged" or "the server restarts";
        Assert.Equal(hadSound ? 1 : 0, lines.Count(line => line.Contains("The sound device went")));
        Assert.Equal(hadSound ? 0 : 1, lines.Count(line => line.Contains("Playing without sound")));
        Assert.Single(lines, line => line.Contains(hadSound ? "The sound came back" : "The sound came,"));
    }

    // A stopped server, as one under a debugger or on a desktop that has frozen, answers nobody until it goes on.
    [Scenario]
    public void A_sound_server_that_does_not_answer_at_the_start_holds_up_no_frame_and_the_sound_joins_when_it_does()
    {
        using var server = new SoundServer("pulseaudio");
        server.Start();
        server.AddOutput("speakers");
        // Comes after AddOutput, because pactl needs a server that answers.
        server.Pause();
        // Started before the launch, so that the time of the process's own start counts too.
        var clock = Stopwatch.StartNew();
        using var game = Launch(server);
        try
        {
            WaitForTheMenu(game);
            // A launch with a server that answers takes 2 to 4 s; waiting for the stopped one took 33 s.
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);

            // Must precede the recording, since parec is a client of the same server and would get
            // no samples from a stopped one.
            server.Resume();
            for (var heard = Stopwatch.StartNew(); server.Loudness("speakers") is var loudness && loudness <= Audible;)
                Assert.True(heard.Elapsed.TotalSeconds < 30, $"Still silent ({loudness:0} dB) 30 s after the server went on");
        }
        finally
        {
            game.Kill();
        }
    }

    // The server answers nobody while stopped, and the device's thread, and whatever waits for it, with it.
    [Scenario]
    public void A_sound_server_that_stops_answering_holds_the_close_no_longer_than_a_moment_and_the_game_keeps_all()
    {
        using var server = new SoundServer("pulseaudio");
        server.Start();
        server.AddOutput("speakers");
        using var game = Launch(server);
        try
        {
            WaitForTheMenu(game);
            // Together with the loudness below, this proves that the game holds a working sound
            // device; otherwise the close would have nothing to wait for.
            Assert.DoesNotContain("without sound", Logged());
            Assert.True(server.Loudness("speakers") > Audible, "The game was silent from the start");

            server.Pause();
            var closing = Stopwatch.StartNew();
            Process.Start("kill", $"-TERM {game.Id}").WaitForExit();
            // The ten seconds only end a hang; the range below sets the real limit of six, counted
            // from just before the signal was sent.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "Still open 10 s after SIGTERM");
            // The sound device gets a second; the rest is the closing itself, which a busy machine makes slow.
            Assert.InRange(closing.Elapsed.TotalSeconds, 0, 6);
        }
        finally
        {
            game.Kill();
        }

        // Exit code 0, the reported event and the written file show that the game went through its
        // whole closing and was not cut short.
        Assert.Equal(0, game.ExitCode);
        Assert.True(Heard("app_closed"), "The closing was not reported");
        Assert.True(File.Exists(Path.Combine(_folder, SdkFiles.TimeSpent)), "The time spent in the game was not written");
        Assert.Contains("The longest call for sound", Logged());
    }

    /// <summary>
    /// Starts the game on the test's display and data folder, with the server's variables added
    /// last. Inside typeof, Launch is looked up as a type, so it does not mean this method.
    /// </summary>
    private Process Launch(SoundServer server)
    {
        var command = Child.Command(typeof(Launch).Assembly, "--data", _folder, "--size", "300x400", "--language", "en");
        command.Environment["DISPLAY"] = _display;
        foreach (var (name, value) in server.ForTheGame)
            command.Environment[name] = value;
        return Process.Start(command)!;
    }

    /// <summary>
    /// Takes the "quality_detection" event in the data folder as the sign that the menu is there,
    /// looking every 100 ms. It fails after three minutes, or as soon as the game has exited.
    /// </summary>
    private void WaitForTheMenu(Process game)
    {
        for (var clock = Stopwatch.StartNew(); !Heard("quality_detection"); Thread.Sleep(100))
            Assert.True(clock.Elapsed.TotalMinutes < 3 && !game.HasExited, Ended(game));
    }

    /// <summary>
    /// A sound server of the test's own, with null outputs whose monitors tell what reaches them: PulseAudio, or PipeWire
    /// with its session manager and its PulseAudio layer on a message bus of their own.
    /// </summary>
    private sealed class SoundServer(string kind) : IDisposable
    {
        /// <summary>
        /// Serves as home and runtime folder of the server's processes, so that their sockets and
        /// settings stay apart from the user's own.
        /// </summary>
        private readonly string _home = Scratch.Folder();
        private readonly List<Process> _running = [];
        /// <summary>
        /// Kept out of _running, so that Kill and Pause leave the bus alone and a restarted server
        /// finds the same one.
        /// </summary>
        private Process? _bus;

        /// <summary>
        /// pipewire-pulse puts its socket at pulse/native under the runtime folder, so that path is
        /// given; for PulseAudio the path is free and is passed to its module in Start.
        /// </summary>
        private string Socket => kind == "pipewire" ? Path.Combine(_home, "pulse", "native") : Path.Combine(_home, "sound");

        /// <summary>
        /// The runtime folder is where PipeWire's own clients look for its socket, so a game that
        /// speaks to PipeWire directly also reaches this server.
        /// </summary>
        public IEnumerable<(string Name, string Value)> ForTheGame => kind == "pipewire"
            ? [("XDG_RUNTIME_DIR", _home), ("PULSE_SERVER", $"unix:{Socket}")]
            : [("PULSE_SERVER", $"unix:{Socket}")];

        public void Start()
        {
            if (kind == "pulseaudio")
            {
                // "-n" skips the default script, so the server starts with no outputs; without a
                // daemon the child stays the server itself and can be signalled; the idle time of
                // -1 keeps it from quitting while nobody is connected.
                Run("pulseaudio", "-n", "--daemonize=no", "--exit-idle-time=-1",
                    "-L", $"module-native-protocol-unix socket={Socket} auth-anonymous=1");
            }
            else
            {
                _bus ??= Begin("dbus-daemon", "--session", $"--address=unix:path={Path.Combine(_home, "bus")}", "--nofork");
                Run("pipewire");
                // The session manager and the PulseAudio layer are both clients of this socket, so
                // it has to exist before they start.
                WaitFor(Path.Combine(_home, "pipewire-0"));
                Run("wireplumber");
                Run("pipewire-pulse");
            }

            // Returns only once clients have a socket to connect to, which the tests rely on when
            // they call AddOutput next.
            WaitFor(Socket);
        }

        /// <summary>
        /// Ends the server as a crash would. A killed process leaves its socket files behind, and
        /// they are deleted so that WaitFor in the next Start sees the new server's and not the
        /// old. The list is emptied because WaitFor fails on any process in it that has exited.
        /// </summary>
        public void Kill()
        {
            foreach (var process in _running)
            {
                process.Kill();
                process.WaitForExit();
            }

            _running.Clear();
            File.Delete(Socket);
            File.Delete(Path.Combine(_home, "pipewire-0"));
        }

        public void Pause() => Signal("STOP");

        public void Resume() => Signal("CONT");

        public void AddOutput(string name)
        {
            // PipeWire's session manager needs a moment before it takes a null output.
            for (var clock = Stopwatch.StartNew(); !Control("load-module", "module-null-sink", $"sink_name={name}"); Thread.Sleep(200))
                Assert.True(clock.Elapsed.TotalSeconds < 20, $"The server took no output {name}");
            // Streams that name no device go to the default output, so this is what leads the
            // game's sound to it.
            Assert.True(Control("set-default-sink", name), $"{name} did not become the default output");
        }

        /// <summary>What the server tells of the streams that play on it.</summary>
        public string Streams() => Pactl("list", "sink-inputs").Output;

        /// <summary>
        /// Unloads by module name and not by index, which takes all the null outputs at once.
        /// </summary>
        public void RemoveOutputs() => Assert.True(Control("unload-module", "module-null-sink"), "No output was removed");

        /// <summary>The loudness of what reaches the output in a few seconds, in dB of full scale.</summary>
        public double Loudness(string output)
        {
            // A null output's monitor gives back whatever is played into it; parec writes that as
            // raw 32-bit floats, 48000 a second for each of two channels.
            var recording = Process.Start(new ProcessStartInfo("parec",
                ["-d", $"{output}.monitor", "--raw", "--format=float32le", "--rate=48000", "--channels=2"])
            {
                Environment = { ["PULSE_SERVER"] = $"unix:{Socket}" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var heard = new MemoryStream();
            // Copied while the recording runs, so that a full pipe does not stall parec. Killing
            // it closes the pipe, which ends the copy.
            var copying = recording.StandardOutput.BaseStream.CopyToAsync(heard);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            recording.Kill();
            recording.WaitForExit();
            copying.Wait(TimeSpan.FromSeconds(5));
            // The first second holds the recording's own start.
            var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(heard.ToArray().AsSpan())
                .ToArray().Skip(48000 * 2).ToArray();
            // At 96000 floats a second, three seconds leave about 192000 after the skip. None are
            // left if the server or the output is missing; minus infinity then counts as silence
            // and callers try again, where Average would throw on an empty array.
            if (samples.Length == 0)
                return double.NegativeInfinity;
            // Squared as doubles and averaged over both channels: a steady 0.1 gives 0.01, hence
            // -20 dB.
            double meanSquare = samples.Average(sample => (double)sample * sample);
            return 10 * Math.Log10(meanSquare);
        }

        /// <summary>
        /// A test may end with the server paused or running; SIGCONT changes nothing for a running
        /// process, so both ways are handled alike. The bus goes last, after the processes that use
        /// it.
        /// </summary>
        public void Dispose()
        {
            Resume();
            Kill();
            if (_bus != null)
            {
                _bus.Kill();
                _bus.Dispose();
            }
        }

        private bool Control(params string[] arguments) => Pactl(arguments).Exit == 0;

        private (int Exit, string Output) Pactl(params string[] arguments)
        {
            var control = Process.Start(new ProcessStartInfo("pactl", arguments)
            {
                Environment = { ["PULSE_SERVER"] = $"unix:{Socket}" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Read to the end before the wait, since a process whose output fills the pipe would
            // never exit.
            string output = control.StandardOutput.ReadToEnd();
            control.WaitForExit();
            return (control.ExitCode, output);
        }

        /// <summary>
        /// Waits for each kill tool to finish, so the signals have been sent to all of the server's
        /// processes when this returns.
        /// </summary>
        private void Signal(string signal)
        {
            foreach (var process in _running)
                Process.Start("kill", $"-{signal} {process.Id}").WaitForExit();
        }

        /// <summary>
        /// Adds the process to _running, which puts it under Kill, Pause and the check in WaitFor.
        /// </summary>
        private void Run(string program, params string[] arguments) => _running.Add(Begin(program, arguments));

        private Process Begin(string program, params string[] arguments)
        {
            var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                Environment =
                {
                    ["HOME"] = _home,
                    ["XDG_RUNTIME_DIR"] = _home,
                    ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Path.Combine(_home, "bus")}",
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Read, so that what it says never fills the pipe and holds it up.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return process;
        }

        /// <summary>
        /// Polls for the socket's file for up to 30 seconds, but gives up at once if one of the
        /// server's processes has exited.
        /// </summary>
        private void WaitFor(string socket)
        {
            for (var clock = Stopwatch.StartNew(); !File.Exists(socket); Thread.Sleep(100))
                Assert.True(clock.Elapsed.TotalSeconds < 30 && _running.All(process => !process.HasExited),
                    $"The sound server did not start: {kind}");
        }
    }
}
