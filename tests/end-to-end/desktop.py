"""A private X display, and an app on it as its user meets it.

Controls are found by the names a screen reader would speak, so no position is written down. Clicks and keys are real X
events, and a text counts as seen only once its pixels have changed.
"""

import os
import subprocess
import time
from contextlib import ExitStack, contextmanager
from pathlib import Path
from tempfile import TemporaryDirectory, TemporaryFile

import gi

gi.require_version("Atspi", "2.0")
from gi.repository import Atspi, GLib

WIDTH, HEIGHT = 1280, 1024
FRAME_BYTES = 4 * WIDTH * HEIGHT
SCREEN = Atspi.CoordType.SCREEN
PATIENCE = 60  # seconds; only a failure ever waits this long


@contextmanager
def process(*command, **options):
    with subprocess.Popen(command, **options) as started:
        try:
            yield started
        finally:
            started.terminate()


@contextmanager
def desktop():
    """Moves this process to a new display, session bus and empty home folder, and yields the folder."""
    with ExitStack() as stack:
        def serve(*command):
            server = stack.enter_context(process(*command, stdout=subprocess.PIPE, stderr=log, text=True))
            address = server.stdout.readline().strip()
            assert address, f"{command[0]} did not start:\n{Path(log.name).read_text()}"
            return address

        home = Path(stack.enter_context(TemporaryDirectory(ignore_cleanup_errors=True)))
        log = stack.enter_context(open(home / "servers.log", "w"))
        inherited = {name: value for name, value in os.environ.items() if name.startswith(("PATH", "DOTNET_"))}
        os.environ.clear()
        os.environ.update(inherited, HOME=str(home), XDG_RUNTIME_DIR=str(home), GSETTINGS_BACKEND="memory")
        os.environ["DISPLAY"] = ":" + serve(
            "Xvfb", "-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", f"{WIDTH}x{HEIGHT}x24", "-fbdir", home)
        os.environ["DBUS_SESSION_BUS_ADDRESS"] = serve("dbus-daemon", "--session", "--nofork", "--print-address")
        subprocess.run(
            ["dbus-send", "--print-reply", "--dest=org.a11y.Bus", "/org/a11y/bus",
             "org.freedesktop.DBus.Properties.Set", "string:org.a11y.Status", "string:IsEnabled",
             "variant:boolean:true"], stdout=log, check=True)
        yield home


@contextmanager
def launch(program, home, locale, status=0):
    """Runs the app for the length of a block, by the end of which it must have ended with the status, cleanly."""
    with TemporaryFile("w+") as log, process(program, env=os.environ | {"LANG": locale}, stderr=log) as app:
        try:
            yield Window(app, home / "Xvfb_screen0")
            assert app.wait(PATIENCE) == status, f"the app ended with status {app.returncode}"
        finally:
            log.seek(0)
            faults = "".join(line for line in log if not line.startswith("info:"))
            print(faults, end="", flush=True)
        assert "exception:" not in faults, "the app logged an exception"


class Window:
    def __init__(self, app, framebuffer):
        self.app = app
        self.framebuffer = framebuffer
        self.before_last_action = memoryview(bytes(FRAME_BYTES)).cast("I")

    def see(self, *texts):
        """Waits until the last action has drawn one of the texts, and tells which."""
        return self.find(texts, self.newly_drawn)[0]

    def click(self, text):
        """Points at a button, waits until it lights up, clicks, and takes the pointer back to the window's edge."""
        _, box = self.find([text], lambda box: box.width > 0)
        self.act("mousemove", box.x + box.width // 2, box.y + box.height // 2)
        self.see(text)
        self.act("click", 1, "mousemove", self.edge(), box.y)

    def press(self, *keys):
        self.act("key", *keys)

    def type(self, text):
        self.act("type", text)

    def act(self, *command):
        self.before_last_action = self.pixels()
        subprocess.run(["xdotool", *map(str, command)], check=True)

    def find(self, texts, is_ready):
        deadline, names = time.monotonic() + PATIENCE, []
        while time.monotonic() < deadline and self.app.poll() is None:
            try:
                controls = [(node.get_name(), node) for node in descendants(Atspi.get_desktop(0))]
                names = [name for name, node in controls if node.get_role() == Atspi.Role.LABEL]
                for name, node in controls:
                    if name in texts and is_ready(box := node.get_extents(SCREEN)):
                        return name, box
            except GLib.Error:
                pass  # The screen changed while it was being read.
            time.sleep(0.1)
        raise AssertionError(f"{' or '.join(texts)!r} did not appear. Last on the screen: {names}")

    # With no window manager, keys go to the window under the pointer, which must therefore stay inside it.
    def edge(self):
        return Atspi.get_desktop(0).get_child_at_index(0).get_child_at_index(0).get_position(SCREEN).x

    def newly_drawn(self, box):
        now = crop(self.pixels(), box)
        return len(set(now)) > 1 and now != crop(self.before_last_action, box)

    def pixels(self):
        return memoryview(self.framebuffer.read_bytes()[-FRAME_BYTES:]).cast("I")


def crop(pixels, box):
    return [pixel for y in range(box.y, box.y + box.height) for pixel in pixels[y * WIDTH + box.x:][:box.width]]


def descendants(node):
    for index in range(node.get_child_count()):
        if child := node.get_child_at_index(index):
            yield child
            yield from descendants(child)
