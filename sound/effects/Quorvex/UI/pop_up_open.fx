# A window opens: an airy whoosh rising towards the listener, and a chime as it lands.
whoosh air 0.4 500 4000
gen sweep 0.38 sine 300:1200 fade q 0.25 0.38 0.13 gain -16
tone ding $CHIME "g'2 z6"
sox -V1 ding.wav dingq.wav gain -4 pad 0.3 0
mix open.wav air.wav sweep.wav dingq.wav
effect open.wav
