#!/usr/bin/env python3
"""Drives a Debug build through its automation socket, as a test script would.

    CountingHouse.Desktop --data-dir DIR --automation SOCKET &
    tools/Scripts/drive_debug_build.py SOCKET

On a new data folder, accept the notice in the window first (or start from a folder where it was accepted).

Each step prints the call and the game's answer; the script stops at the first answer that is not the one expected.
"""
import json
import socket
import sys
import time


def connect(path, wait=60):
    deadline = time.monotonic() + wait
    while True:
        try:
            client = socket.socket(socket.AF_UNIX, socket.SOCK_STREAM)
            client.connect(path)
            return client, client.makefile("r", encoding="utf-8")
        except OSError:
            client.close()
            if time.monotonic() > deadline:
                raise
            time.sleep(0.5)


def main(path):
    client, answers = connect(path)

    def call(name, *args, ok=True):
        client.sendall((json.dumps({"call": name, "args": list(args)}) + "\n").encode())
        answer = json.loads(answers.readline())
        print(name, list(args), "->", answer)
        if answer["ok"] != ok:
            sys.exit(f"expected ok={ok}")

    # The options exist only in a bank, after the notice has been accepted: wait until a call lands.
    for _ in range(120):
        client.sendall(b'{"call": "ActivateSetDebugPanelPropertyByName", "args": ["QuickSaveSlot", "0"]}\n')
        if json.loads(answers.readline())["ok"]:
            break
        time.sleep(0.5)
    else:
        sys.exit("no bank was loaded within a minute")

    call("ActivateCallDebugPanelCheatByName", "NoSuchCheat", ok=False)
    call("ActivateSetDebugPanelPropertyByName", "PremiumCurrency", "lots", ok=False)
    call("ActivateCallDebugPanelCheatByName", "GiveCash")
    call("ActivateSetDebugPanelPropertyByName", "PremiumCurrency", "250")
    call("ActivateSetDebugPanelPropertyOfContainerByName", "ReputationPoints", "40", "ReputationCheatContainer")
    call("ActivateCallDebugPanelCheatByName", "QuickSave")
    call("ActivateSetDebugPanelPropertyByName", "Cash", "5")
    call("ActivateCallDebugPanelCheatByName", "QuickLoad")
    time.sleep(3)
    call("ActivateSetDebugPanelPropertyByName", "Stage", "Stage_1")
    call("ActivateCallDebugPanelCheatByName", "LoadStage")
    time.sleep(3)
    call("ActivateCallDebugPanelCheatByName", "SaveNow")
    call("ActivateQuitAfterNSeconds", "2")


if __name__ == "__main__":
    main(sys.argv[1])
