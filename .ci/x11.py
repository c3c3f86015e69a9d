"""Does to a window what a window manager or a player would: close WINDOW, blur, focus WINDOW."""
import sys

from Xlib import X, display, protocol


def main(command, *window):
    screen = display.Display()
    if command == "close":
        target = screen.create_resource_object("window", int(window[0]))
        protocols = screen.intern_atom("WM_PROTOCOLS")
        delete = screen.intern_atom("WM_DELETE_WINDOW")
        message = protocol.event.ClientMessage(
            window=target, client_type=protocols, data=(32, [delete, X.CurrentTime, 0, 0, 0]))
        target.send_event(message, event_mask=0)
    elif command == "blur":
        screen.set_input_focus(X.NONE, X.RevertToNone, X.CurrentTime)
    elif command == "focus":
        target = screen.create_resource_object("window", int(window[0]))
        screen.set_input_focus(target, X.RevertToPointerRoot, X.CurrentTime)
    else:
        sys.exit(f"unknown command {command}")
    screen.sync()


main(*sys.argv[1:])
